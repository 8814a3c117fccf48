namespace Pelora.Game;

/// <summary>The balloon event's icon: a crab under as many balloons as the player has tries.</summary>
public sealed class BalloonIcon : EventIcon
{
    private const float PopSeconds = 0.5f;
    private const float InflateSeconds = 1;

    /// <summary>The parts of the picture, from the balloon that lasts longest.</summary>
    private static readonly string[] Balloons = ["first", "second", "third"];

    private Animator skeleBalloon = null!;

    public static BalloonIcon Create(Action onTap) => Build(new BalloonIcon(), "balloon", EventStatus.Balloon, onTap);

    public void UpdateBalloonLast() => skeleBalloon.Play(IdleWith(GameData.currShowBalloonNum));

    /// <summary>Pops or blows up balloons, and answers how many seconds that takes.</summary>
    public float ShowChange(int before, int after, bool hasRisen)
    {
        (string Clip, float Seconds)[] steps = (before, after) switch
        {
            _ when after == before => [(IdleWith(after), PopSeconds)],
            (3, 1) => [(PopOf(3), PopSeconds), (PopOf(2), PopSeconds)],
            _ when after < before => [(PopOf(before), PopSeconds)],
            _ when hasRisen => [(InflateFrom(before), InflateSeconds)],

            // More balloons at no greater height: the last one popped, and the crab starts again from its floor.
            _ => [(PopOf(1), PopSeconds), (InflateFrom(0), InflateSeconds)],
        };

        skeleBalloon.Play(steps[0].Clip);
        foreach (var (clip, _) in steps.Skip(1))
            skeleBalloon.Queue(clip);
        skeleBalloon.Queue(IdleWith(after));
        return steps.Sum(step => step.Seconds);
    }

    protected override void Animate(Puppet picture) =>
        picture.Animated(out skeleBalloon, Idle(3), Idle(2), Idle(1), Pop(3), Pop(2), Pop(1), Inflate(0), Inflate(1), Inflate(2));

    // The animator begins with its first clip when the icon appears, which may be long after the view has.
    protected override void Start() => UpdateBalloonLast();

    private static string IdleWith(int count) => count switch { 3 => "idle", 2 => "idle2", _ => "idle3" };

    private static string PopOf(int number) => number switch { 3 => "active", 2 => "active2", _ => "active3" };

    private static string InflateFrom(int count) => count is 1 or 2 ? $"play{count}" : "play0";

    private static Clip Idle(int count) =>
        Clip.Loop(IdleWith(count), 3).Bob(3).Part(Balloons[..count]).Sway(5).Part(Balloons[count..]).Hide();

    private static Clip Pop(int number) =>
        Clip.Once(PopOf(number), PopSeconds).Shake(3)
            .Part(Balloons[number - 1]).Scale(1, 1.35f).Fade(1, 1, 0).Part(Balloons[number..]).Hide();

    private static Clip Inflate(int count) =>
        Clip.Once(InflateFrom(count), InflateSeconds).Hop(8).Part(Balloons[count..]).Scale(0, (0.7f, 1, Ease.OutBack));
}
