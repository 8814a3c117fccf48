namespace Pelora.Game;

/// <summary>The motions that obstacles have in common.</summary>
public static class ObstacleClips
{
    public const string Idle = PieceClips.Idle;

    /// <summary>The answer to a hit, for the obstacles that have only one.</summary>
    public const string Active = "active";

    /// <summary>How far below its centre a piece of one cell stands, in pixels of art.</summary>
    public const float Foot = -56;

    public static Clip Still { get; } = Clip.Still(Idle);

    /// <summary>At rest, with a glint now and then.</summary>
    public static Clip Gleaming { get; } = Clip.Loop(Idle, 6).Glint(0, 0.12f);

    /// <summary>A living thing at rest.</summary>
    public static Clip Breathing { get; } = Clip.Loop(Idle, 3.2f).Breathe(0.02f, beats: 2).Around(0, Foot).Part("eyes").Blink();

    /// <summary>Something hard is struck.</summary>
    public static Clip Rattle(string name = Active) => Clip.Once(name, 0.35f).Shake(6).Bump(0.06f).Flash(0.4f).Then(Idle);

    /// <summary>Something that gives is struck.</summary>
    public static Clip Jolt(string name = Active, float amount = 0.16f) =>
        Clip.Once(name, 0.45f).Squash(amount).Around(0, Foot).Flash(0.3f).Then(Idle);

    public static Clip Leap(string name) => Clip.Once(name, 0.45f).Hop(16).Around(0, Foot).Then(Idle);
}
