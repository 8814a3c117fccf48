namespace Pelora.Game;

/// <summary>What several mechanisms are put together from.</summary>
internal static class DeviceParts
{
    private static readonly Clip Crackle = Clip.Loop("idle", 0.24f)
        .Drive(Channel.ScaleY, t => (int)(t * 4) switch { 0 => 1.2f, 1 => -1, 2 => 0.8f, _ => -1.3f });

    /// <summary>A picture repeated upwards from its node. It has no length until it is given one.</summary>
    public static SpriteRenderer Strip(string art)
    {
        var strip = SpriteRenderer.Of(art).PerUnit(Piece.PixelsPerUnit).Pivoted(0.5f, 0);
        strip.Tiled = true;
        return strip.DrawnAt(strip.Size.X, 0);
    }

    /// <summary>A crackling line of lightning that runs to the right from its node, as long as its width is made.</summary>
    public static SpriteRenderer Bolt()
    {
        var bolt = Strip("devices/bolt").Pivoted(0, 0.5f);
        return bolt.DrawnAt(0, bolt.Sprite!.Size.Y / Piece.PixelsPerUnit).Animated(Crackle);
    }

    public static Tween StretchTo(this SpriteRenderer bolt, float length, float seconds) =>
        Tween.Value(bolt.Size.X, length, seconds, width => bolt.Size = bolt.Size with { X = width }).For(bolt);

    /// <summary>The liquid behind a glass. Where it has not risen to there is frost, or the dark cell would show through.</summary>
    public static SpriteRenderer Liquid(string art)
    {
        var frost = Piece.Part(art).Ordered(-2);
        frost.Silhouette = Palette.Mid("white");
        return Piece.Part(art).Ordered(-1).With(frost);
    }

    /// <summary>Lets the liquid in a glass rise or sink to a level, at a whole glass a second.</summary>
    public static void PourTo(this Drawable liquid, float level)
    {
        Tween.StopAll(liquid);
        Tween.Value(liquid.FillLevel, level, MathF.Abs(level - liquid.FillLevel), value => liquid.FillLevel = value).Linear().For(liquid);
    }
}
