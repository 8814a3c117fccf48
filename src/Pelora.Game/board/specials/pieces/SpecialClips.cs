namespace Pelora.Game;

/// <summary>The motions that all specials share.</summary>
internal static class SpecialClips
{
    /// <summary>It has just been made.</summary>
    public static Clip Combine { get; } = Clip.Once("EffectCombine", 0.5f)
        .Scale(0, (0.25f, 0), (0.6f, 1.35f, Ease.OutQuad), 1).Brighten(1.8f, (0.6f, 1.5f), 1).Then(PieceClips.Idle);
}
