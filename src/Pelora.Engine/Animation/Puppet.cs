using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// A picture whose named parts are moved by the clips of the nearest <see cref="Animator"/>, on its node or above it.
/// It is ordered, tinted and faded as one drawing, and its <see cref="SpriteRenderer.Sprite"/> can be swapped at any time.
/// </summary>
public sealed class Puppet : SpriteRenderer
{
    private HashSet<string>? hidden;

    /// <summary>
    /// Whether its parts fade each on its own once they move, where one shows through another, rather than as one picture. That needs
    /// no layer, which costs a frame far more than the drawing does: for light drawings whose parts barely hide each other, shown by
    /// the dozen.
    /// </summary>
    public bool FadesByPart { get; set; }

    /// <summary>The names of the picture's parts, outer ones first.</summary>
    public IEnumerable<string> PartNames => Sprite?.Rig.Parts.Select(part => part.Name) ?? [];

    /// <summary>A new node, named after the picture, that shows it.</summary>
    public static new Puppet Of(string art) => NodeFor(art).Add(new Puppet { Sprite = Art.Load(art) });

    public bool HasPart(string part) => Sprite?.Rig.Find(part) is not null;

    /// <summary>Shows or hides a part, whatever the clips do.</summary>
    public Puppet Show(string part, bool shown = true)
    {
        if (shown)
            hidden?.Remove(part);
        else
            (hidden ??= []).Add(part);
        return this;
    }

    /// <summary>Where a part's pivot is now, in the node's space, and how far the part is turned.</summary>
    public (Vec2 Position, float Angle) Locate(string part)
    {
        if (Sprite?.Rig.Find(part) is not { } found)
            return default;
        var (transform, angle, _) = Place(found, Node.GetInParent<Animator>());
        return (Vec2.Transform(found.Pivot, transform * ArtToLocal(Sprite, Bounds)), FlipX == FlipY ? angle : -angle);
    }

    private protected override void Draw(DrawContext context, Sprite sprite, Rect area)
    {
        var animator = context.Item.Animator;
        if (!HasMoved(sprite.Rig, animator))
        {
            base.Draw(context, sprite, area);
            return;
        }

        var toPixels = ArtToLocal(sprite, area) * context.LocalToPixels;
        var scale = context.PixelScale * MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        var isLayered = context.FadesAsOne && !FadesByPart;
        using var whole = context.FadeAsOne(isLayered ? Covered(sprite.Rig, animator, toPixels, scale) : SKRect.Empty);
        foreach (var layer in sprite.Rig.Layers)
        {
            var (transform, _, color) = Place(layer.Part, animator);
            if (color.A > 0)
                context.DrawRaster(layer.Rasters.At(scale), transform * toPixels, color);
        }
    }

    /// <summary>The box of the canvas, in pixels, that the parts cover in their present pose.</summary>
    private SKRect Covered(Rig rig, Animator? animator, Matrix3x2 toPixels, float scale)
    {
        var covered = SKRect.Empty;
        foreach (var layer in rig.Layers)
        {
            var (transform, _, color) = Place(layer.Part, animator);
            if (color.A <= 0)
                continue;

            var box = (transform * toPixels).ToSkia().MapRect(layer.Rasters.At(scale).Area);
            covered = covered.IsEmpty ? box : SKRect.Union(covered, box);
        }

        return covered;
    }

    /// <summary>From the drawing's pixels, y down, onto a rectangle of the node's space.</summary>
    private Matrix3x2 ArtToLocal(Sprite sprite, Rect area) =>
        Matrix3x2.CreateTranslation(sprite.Size / -2)
        * Matrix3x2.CreateScale(area.Size / sprite.Size * new Vec2(FlipX ? -1 : 1, FlipY ? 1 : -1))
        * Matrix3x2.CreateTranslation(area.Center);

    private bool HasMoved(Rig rig, Animator? animator)
    {
        foreach (var part in rig.Parts)
        {
            if (hidden?.Contains(part.Name) == true || (animator is not null && animator.PoseOf(part.Name) != Pose.Rest))
                return true;
        }
        return false;
    }

    private (Matrix3x2 Transform, float Angle, Color Color) Place(Rig.Part? part, Animator? animator)
    {
        if (part is null)
            return (Matrix3x2.Identity, 0, Color.White);

        var outer = Place(part.Parent, animator);
        var pose = animator?.PoseOf(part.Name) ?? Pose.Rest;
        var alpha = hidden?.Contains(part.Name) == true ? 0 : pose.Alpha;
        var color = outer.Color * new Color(pose.Brightness, pose.Brightness, pose.Brightness, alpha);
        if (pose == Pose.Rest)
            return outer with { Color = color };

        // Poses have y up and drawings y down.
        var mirror = Matrix3x2.CreateScale(1, -1);
        var transform = mirror * pose.ToMatrix(Vec2.Transform(part.Pivot, mirror)) * mirror;
        return (transform * outer.Transform, outer.Angle + pose.Angle, color);
    }
}
