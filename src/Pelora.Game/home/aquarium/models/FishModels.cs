namespace Pelora.Game;

/// <summary>
/// Makes the two models of each row of the fish table from its one drawing: the one placed in the aquarium and the preview for views.
/// A model stands on its origin. Its first child is never the body: it holds a rare animal's aura, or a decoration's highlight.
/// </summary>
public static class FishModels
{
    public const string Folder = "Prefabs/Models/";

    /// <summary>The layer on which placed models can be touched.</summary>
    public const string TouchLayer = "Fish";

    private const string PlacedSuffix = "_Scene";
    private const float PlacedPixelsPerUnit = 135;
    private const float PreviewWidth = 400;
    internal const float PreviewHeight = 300;
    private const float BlendSeconds = 0.18f;

    /// <summary>A decoration's drawing has this much shadow below the ground it stands on, in pixels.</summary>
    private const float ShadowDepth = 20;

    /// <summary>The corners of a drawing are empty water, so the box that takes touches is a little narrower.</summary>
    private const float TouchWidthShare = 0.88f;

    public static string ArtOf(FishVo row) => (row.IsDecoration ? "decorations/" : "fish/") + row.ResName;

    public static string PreviewPath(FishVo row) => $"{Folder}{KindFolder(row)}/UI/{row.Id}_{row.ResName}";

    public static string PlacedPath(FishVo row) => $"{Folder}{KindFolder(row)}/Scene/{row.Id}_{row.ResName}{PlacedSuffix}";

    /// <summary>An animated preview for a view. At scale 1 it fits 400 by 300 interface units.</summary>
    public static FishAnimation CreatePreview(FishVo row, IHasNode parent) => PreviewTemplate(row).Create<FishAnimation>(parent);

    [TemplateFolder(Folder)]
    private static Template? Find(string name)
    {
        var path = Folder + name;
        var row = FishCFG.items.Values.FirstOrDefault(row => path == PlacedPath(row) || path == PreviewPath(row));
        if (row is null || !Art.Exists(ArtOf(row)))
            return null;
        return path == PlacedPath(row) ? new Template(() => BuildPlaced(row)) : PreviewTemplate(row);
    }

    private static string KindFolder(FishVo row) => row.IsDecoration ? "Decorate" : "Fish";

    private static Template PreviewTemplate(FishVo row) => new(() => BuildPreview(row));

    private static Node BuildPlaced(FishVo row)
    {
        var body = Body(row, PlacedPixelsPerUnit);
        var size = body.Size;
        var touchBox = new BoxCollider { Size = size with { X = size.X * TouchWidthShare }, Offset = body.Node.Place + body.Bounds.Center };
        return new Node($"{row.Id}_{row.ResName}{PlacedSuffix}") { Layer = TouchLayer }
            .With(new SortingGroup(), touchBox, Aura(row, body), body.With(new Emotes(stage: null)));
    }

    private static Widget BuildPreview(FishVo row)
    {
        var drawn = Art.Load(ArtOf(row))?.Size ?? Vec2.One;
        var body = Body(row, MathF.Max(drawn.X / PreviewWidth, drawn.Y / PreviewHeight));
        var preview = new Widget($"{row.Id}_{row.ResName}");
        return preview.With(
            Aura(row, body),
            body.With(new Emotes(preview)),
            row.Id == FishId.TreasureChest ? new FishAnimation3() : new FishAnimation());
    }

    /// <summary>An animal turns about its middle, a decoration about its foot.</summary>
    private static Puppet Body(FishVo row, float pixelsPerUnit)
    {
        var body = Puppet.Of(ArtOf(row)).PerUnit(pixelsPerUnit).Named("model");
        if (row.IsDecoration)
            body.Pivoted(0.5f, ShadowDepth / (body.Size.Y * pixelsPerUnit));
        else
            body.At(0, body.Size.Y / 2);

        body.Animated(out var animator, row.IsDecoration ? DecorationClips.For(row, body) : AnimalClips.For(row, body));
        animator.BlendSeconds = BlendSeconds;
        return body.OutOfStep();
    }

    private static Node Aura(FishVo row, Puppet body)
    {
        var aura = new Node("pos").Hidden();
        if (!row.IsRare)
            return aura;

        var glitter = Bursts.Sparkles().Streaming(5) with { Area = body.Size * body.PixelsPerUnit, Speed = (10, 40), Life = (0.8f, 1.3f) };
        return aura.With(Particles.Of(glitter).PerUnit(body.PixelsPerUnit).Ordered(1).At(body.Node.Place));
    }
}
