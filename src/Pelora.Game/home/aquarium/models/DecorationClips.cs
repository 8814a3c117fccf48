/*
 * Builds the clips of a decoration on first request and keeps them by row id for later models of
 * that row. A plain one has a single idle, to which its drop and its tap both return. The treasure
 * chest has a shut and an open form, whose clips end in the suffixes 1 and 2 that FishAnimation3
 * appends.
 */
namespace Pelora.Game;

/// <summary>The clips of the decorations: they stir in the current, drop in when they are new and bounce when they are tapped.</summary>
internal static class DecorationClips
{
    public const string Drop = "Down";

    private const float IdleSeconds = 4;
    private const float DropSeconds = 1;
    private const float DropHeight = 420;
    /// <summary>
    /// A share of the drop's length: the fall ends here and the squash fills the rest.
    /// </summary>
    private const float LandsAt = 0.45f;
    private const float ActiveSeconds = 1;
    private const float LidOpen = -38;

    [ProcessWide]
    private static readonly Dictionary<int, Clip[]> Made = [];

    public static Clip[] For(FishVo decoration, Puppet drawing)
    {
        if (!Made.TryGetValue(decoration.Id, out var clips))
            Made[decoration.Id] = clips = decoration.Id == FishId.TreasureChest ? Chest(drawing) : Plain(drawing);
        return clips;
    }

    private static Clip[] Plain(Puppet drawing) =>
        [Idle("idle", drawing), Dropping(drawing).Then("idle"), Tapped("active", drawing).Then("idle")];

    /// <summary>
    /// The taps swap the forms: active1 lifts the lid and runs into idle2, and active2 shuts it and
    /// runs into idle1. A drop ends shut, so it hides the glow too.
    /// </summary>
    private static Clip[] Chest(Puppet drawing) =>
    [
        Idle("idle1", drawing).Part("glow").Hide().Part("lid").Turn((0.7f, 0), (0.74f, -5), (0.78f, 0), (0.82f, -3), (0.86f, 0)),
        Idle("idle2", drawing).Signal(Emotes.Sparkles, 2).Part("lid").Turn(LidOpen).Sway(2),
        Dropping(drawing).Then("idle1").Part("glow").Hide(),
        Tapped("active1", drawing).Then("idle2").Signal(Emotes.Sparkles, 0.2f).Part("lid").During(0, 0.5f).Hinge(LidOpen),
        Tapped("active2", drawing).Then("idle1").Part("lid").Turn(LidOpen, (0.25f, 0, Ease.InQuad)).Part("glow").FadeOut(),
    ];

    private static Clip Idle(string name, Puppet drawing) => Clip.Loop(name, IdleSeconds).Enlivening(drawing);

    /// <summary>
    /// Signal takes seconds while the keys are shares, hence the product that puts the dust at the
    /// landing.
    /// </summary>
    private static Clip Dropping(Puppet drawing) => Clip.Once(Drop, DropSeconds).Enlivening(drawing)
        .Signal(Emotes.Dust, LandsAt * DropSeconds)
        .Fade(0, (0.15f, 1)).MoveY(DropHeight, (LandsAt, 0, Ease.InQuad)).During(LandsAt, 1).Squash();

    private static Clip Tapped(string name, Puppet drawing) =>
        Clip.Once(name, ActiveSeconds).Enlivening(drawing, beats: 2, effort: 1.8f).Signal(Emotes.Bubbles, 0).Squash(0.12f).Flash(0.2f);
}
