namespace Pelora.Game;

/// <summary>The signs on the board's edge: exits for cherries and frogs, and the two ends of a portal.</summary>
internal static class Markers
{
    private static readonly Clip Beckon = Clip.Loop("idle_pedal", 1.2f).Part("arrow").Bob(2.5f).Pulse().Part("flower").Sway();
    private static readonly Clip Bounce = Clip.Once("active_fly_pedal", 0.6f).Squash(0.35f).Flash().Then("idle_pedal");
    private static readonly Clip Shimmer = Clip.Loop("idle", 1.6f).Part("glow").Twinkle(0.55f).Breathe(0.04f);

    [Template("Prefabs/Tile/exit")]
    private static Node Exit() => new Node().With(Piece.Part("board/exit").Ordered(BoardLayer.Markers).Animated(Beckon, Bounce));

    /// <summary>Frogs climb to their exits, which have pieces below them, so the pad floats on the lower edge of its cell.</summary>
    [Template("Prefabs/Tile/exit2")]
    private static Node LilyPad() => new Node().With(
        Piece.Part("board/lily-pad").At(0, 0.36f).Scaled(1, 0.72f).Ordered(BoardLayer.Covers - 1).Animated(Beckon, Bounce.As("active")));

    /// <summary>
    /// A door is drawn for falling pieces, on the side of its cell through which they pass. It lies over them as they do.
    /// </summary>
    [Template("Prefabs/Tile/Other/DoorIn", "board/door-in")]
    [Template("Prefabs/Tile/Other/DoorOut", "board/door-out")]
    private static Puppet Door(string art) => Piece.Part(art).Ordered(BoardLayer.Sky - 1).Animated(Shimmer);
}
