namespace Pelora.Game;

/// <summary>The host of the battle pass.</summary>
public static class SeaKing
{
    private const float ArtSize = 400;

    private static readonly Clip Reigning = Clip.Loop("idle", 4).Bob(7)
        .Part("tail").Sway(9, beats: 3)
        .Part("fin").Sway(12, beats: 2)
        .Part("trident").Sway(3, phase: 0.3f)
        .Part("crown").Sway(3, phase: 0.6f)
        .Part("moustache").Breathe(0.05f, beats: 2)
        .Part("eyes").Blink();

    public static Widget Create(float size) => Ui.Box(Puppet.Of("battlepass/king").PerUnit(ArtSize / size).Animated(Reigning));

    /// <summary>Before his palace and among his chests: the picture at the head of a dialog.</summary>
    public static Widget AtCourt() => Kit.Vignette("battlepass/palace", 552, 310,
        Kit.Rays(560, Color.White.WithAlpha(0.4f)),
        Create(290).At(0, 6),
        Kit.Chest(2, 160).At(-186, -84),
        Kit.Chest(BattlePass.EndlessBoxLook, 170).At(184, -80),
        Kit.Sparkles(460));
}
