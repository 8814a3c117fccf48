namespace Pelora.Game;

/// <summary>The effects of plain candies, and those that many kinds of piece share.</summary>
internal static class BoardEffects
{
    /// <summary>Over the heads-up display and what flies to it.</summary>
    private const int OverDisplay = BoardLayer.Flight + 50;

    private const float CellSize = GameLogic.tileW * ArtDrawable.StandardPixelsPerUnit;

    [TemplateFolder(Fx.Folder)]
    private static Template? Find(string name) => name switch
    {
        "LevelGridHighLight" => Fx.BurstAt(BoardLayer.Markers, CellFlash(0.5f, 0.6f, 0)),
        "LevelGridHighLight2" => Fx.BurstAt(BoardLayer.Markers, CellFlash(1.5f, 1, 0.1f, 1, 0.1f, 1, 0.1f)),
        "ExchangeEffect" => Fx.Burst(Bursts.Bubbles(5).Scaled(0.8f), Bursts.Sparkles("white", 3).Scaled(0.7f)),
        "ExchangeCollect" => Fx.BurstAt(OverDisplay, Bursts.Ring("yellow", 130), Bursts.Sparkles(count: 6).Scaled(0.8f)),
        "SpecailCreateEffect" => Fx.Burst(Rays(250, 0.55f), Bursts.Ring(size: 210) with { Delay = 0.15f }, Bursts.Sparkles("white")),
        "BoosterStartEffect" => Fx.Burst(Rays(320, 0.7f), Bursts.Flash("yellow", 260), Bursts.Ring("yellow", 240), Bursts.Stars()),
        "ColorDisappearEffect" => Fx.Burst(Bursts.Flash(size: 150), Bursts.Sparkles("white", 5)),
        "RewardFlyToGridEffect" => Comet(0.5f),
        "RewardFlyToGoalEffect" => new Template(() => SpriteRenderer.Of("ItemIcon/coin").Wide(0.8f).Ordered(OverDisplay)),
        "BombEffect3x3" => Fx.Burst(Fx.Explosion(cells: 3)),
        "BombEffect3x3_2" => Fx.Burst([.. Fx.Explosion(cells: 3), Bursts.Shards("grey", 10).Scaled(1.4f)]),
        "LightHouseFireEffect" => Fx.Burst(Rays(240, 0.45f), Bursts.Flash("yellow"), Bursts.Sparkles(count: 5)),
        _ => null,
    };

    [TemplateFolder(Fx.Folder + "Candy/")]
    private static Template? Matched(string name) => ColourOf(name) is { } colour ? Fx.Burst(Bursts.Pop(colour)) : null;

    /// <summary>Dozens burst at once, so each is small and stays under the blast that caused it.</summary>
    [TemplateFolder(Fx.Folder + "CandyHit/")]
    private static Template? Hit(string name) => ColourOf(name) is { } colour
        ? Fx.BurstAt(BoardLayer.Effects - 2, Bursts.Ring(colour, 105), Bursts.Shards(colour, 4) with { Life = (0.35f, 0.55f) })
        : null;

    private static string? ColourOf(string name) => name.ToLowerInvariant() is var colour && Palette.Has(colour) ? colour : null;

    private static Spray CellFlash(float seconds, params Keyframe[] opacity) =>
        new("effects/cell-flash") { Count = 1, Life = seconds, Size = CellSize, Fade = opacity };

    private static Spray Rays(float size, float seconds) =>
        Fx.Swell("effects/rays", size, seconds) with { Spin = 70, Tint = Palette.Light("yellow"), Additive = true };

    /// <summary>A star that its user moves for so many seconds. It is gone by then, and only its tail lingers.</summary>
    private static Template Comet(float seconds) => Fx.BurstAt(OverDisplay,
        Bursts.Trail() with { Duration = seconds },
        Bursts.SparkleTrail() with { Duration = seconds },
        new Spray("effects/comet") { Count = 1, Life = seconds, Size = 120, Spin = 500, Fade = [1] });
}
