namespace Pelora.Game;

/// <summary>A bolt that crackles from a colour bomb to one of its targets.</summary>
public sealed class ColorBombline : Component
{
    private const float Seconds = 0.73f;
    private const float Thickness = 0.75f;

    private static readonly Clip Strike = Clip.Once("pt", Seconds)
        .ScaleX(0, (0.18f, 1, Ease.OutQuad)).Fade((0.5f, 1), 0)
        .Part("bolt").Drive(Channel.ScaleY, t => Crackle(t, 9))
        .Part("fork").Drive(Channel.ScaleY, t => Crackle(t, 13));

    private Puppet bolt = null!;

    /// <param name="type">The target's match type. A super bomb's lines have its colour.</param>
    /// <param name="reach">From the bomb to the target.</param>
    public void ShowLight(int type, Vec3 reach)
    {
        var colour = GameData.IsColorSuper ? ((CandyType)(type - 1)).ToString().ToLowerInvariant() : "blue";
        bolt.Sprite = Art.Load($"effects/light-line@{colour}");
        bolt.DrawnAt(reach.Length(), Thickness).Turned(Angles.Of(reach.XY));
    }

    /// <summary>Jumps between the bolt as drawn and its mirror image, never quite as far twice.</summary>
    private static float Crackle(float progress, int jumps) => MathF.Cos(MathF.Floor(progress * jumps) * 2.6f) * 1.2f;

    [Template(Fx.Folder + "ColorBomb/Line")]
    private static Puppet Build(ColorBombline line)
    {
        // Drawn in the colour of a plain bomb's bolts from the start, so that readying the effect readies what it shows.
        line.bolt = Puppet.Of("effects/light-line@blue").Pivoted(0, 0.5f).Ordered(BoardLayer.Effects);
        // A bomb fades out a bolt to each of its targets at once; a layer apiece to fade each as one picture slowed those frames most.
        line.bolt.FadesByPart = true;
        return line.bolt.Animated(Strike).With(new AutoKillPooled { time = Seconds });
    }
}
