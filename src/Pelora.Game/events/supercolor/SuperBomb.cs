namespace Pelora.Game;

/// <summary>The super colour bomb as its windows show it off.</summary>
internal static class SuperBomb
{
    /// <summary>The clip with which it comes to life.</summary>
    public const string Active = nameof(Active);

    private const float ArtSize = 128;

    private static readonly Clip Idle = Clip.Loop("idle", 12).Bob(3, beats: 4)
        .Part("corona").Spin(-1).Pulse(0.04f, beats: 10)
        .Part("swirl").Spin(3)
        .Part("twinkle").Twinkle(beats: 8);

    private static readonly Clip Waking = Clip.Once(Active, 0.7f).Bump(0.35f).Flash().Part("corona", "swirl").Spin().Then(Idle.Name);

    public static int WinsNeeded => ParameterCFG.Int(Parameter.SuperColorWins);

    public static Widget Create(float size) => Create(size, out _);

    public static Widget Create(float size, out Animator animator) =>
        Ui.Box(Puppet.Of("pieces/colour-bomb-super").PerUnit(ArtSize / size).Animated(out animator, Idle, Waking));

    /// <summary>Golden letters on an arc, for its name.</summary>
    public static AnimationText Title() =>
        new(() => Kit.Outlined("", 64, Tone.Purple).Graded(Color.Hex(0xfffbd0), Color.Hex(0xffb81f))) { radius = 1100, textMaxWidth = 680 };
}
