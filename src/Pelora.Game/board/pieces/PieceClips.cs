namespace Pelora.Game;

/// <summary>The clips that the board plays on any piece that has them. A later clip of the same name takes the place of one here.</summary>
public static class PieceClips
{
    public const string Idle = "Idle";
    public const string Falling = "Falling";
    public const string Killed = "Killed";

    private const float Foot = -56;
    private const float NudgePixels = 16;
    private const float HintPixels = 20;
    private const float FloatPixels = 14;

    /// <summary>For pieces that fall and swap. Candies and specials get them from <see cref="Piece.Of"/>.</summary>
    public static Clip[] Standard { get; } =
    [
        Clip.Still(Idle),
        Clip.Once(Falling, 0.34f).Squash(0.16f).Around(0, Foot).Then(Idle),
        Clip.Once(Killed, 0.18f).Vanish().Flash(0.5f),
        .. Enum.GetValues<Direct>().Select(direct => Lean(Nudge(direct), 0.22f, direct, NudgePixels, beats: 1)),
        .. Enum.GetValues<Direct>().Select(direct => Lean(Hint(direct), 0.8f, direct, HintPixels, beats: 2)),
        .. Enum.GetValues<Direct>().Select(direct => Lean(Float(direct), 0.6f, direct, FloatPixels, beats: 1)),
    ];

    /// <summary>A push against something that does not give.</summary>
    public static string Nudge(Direct direct) => "Move" + WordFor(direct);

    /// <summary>Pointing out the way that it could be swapped.</summary>
    public static string Hint(Direct direct) => "SuggestedMatch" + WordFor(direct);

    /// <summary>Giving way to a passing current.</summary>
    public static string Float(Direct direct) => "Float_" + WordFor(direct).ToLowerInvariant();

    private static string WordFor(Direct direct) => direct switch
    {
        Direct.UpToDown => "Down",
        Direct.DownToUp => "Up",
        Direct.LeftToRight => "Right",
        _ => "Left",
    };

    /// <summary>Reaches out one way, stretching as it does, and comes back.</summary>
    private static Clip Lean(string name, float seconds, Direct direct, float pixels, int beats)
    {
        const float Stretch = 0.07f;
        float Reach(float progress) => (1 - float.CosPi(2 * beats * progress)) / 2;

        var way = direct.Downstream() * pixels;
        var tallness = direct.IsVertical() ? Stretch : -Stretch;
        return Clip.Once(name, seconds)
            .Drive(Channel.X, t => way.X * Reach(t)).Drive(Channel.Y, t => way.Y * Reach(t))
            .Drive(Channel.ScaleX, t => 1 - tallness * Reach(t)).Drive(Channel.ScaleY, t => 1 + tallness * Reach(t))
            .Then(Idle);
    }
}
