/*
 * Builds the animated balloon crab and gives out the names of its clips. Create makes a set of
 * clips for each balloon count, and one for the landing; callers keep the animator it hands out
 * and play clips by the names from the Get methods. Those names are spelled again in ClipsWith,
 * and the two must stay the same. Balloon counts run from 1 to DataUtil.BalloonTries, as no clip
 * is made for others.
 */
namespace Pelora.Game;

/// <summary>The crab under its balloons. Each clip's name says what it does, whether on a floor, and with how many balloons.</summary>
public static class BalloonCrab
{
    public const string Landing = "floor_qiu3";

    private const string PopSignal = "pop";
    private const float ArtHeight = 360;
    private const float PopSeconds = 0.4f, CheerSeconds = 2;

    /// <summary>From the middle of the drawing down to its feet, and up to the knot that it swings from.</summary>
    private const float Feet = -166, Knot = 90;

    public static string GetIdleAniName(int score, int balloonNum) => Name(score, "idle_floors", "idle_sky", balloonNum);

    public static string GetActiveAniName(int score, int balloonNum) => Name(score, "active_floors", "active_sky_qiu", balloonNum);

    public static string GetBombAniName(int score, int balloonNum) => Name(score, "boom_floor", "boom_sky", balloonNum);

    public static Widget Create(float height, out Animator animator)
    {
        Clip[] clips = [.. Enumerable.Range(1, DataUtil.BalloonTries).Reverse().SelectMany(ClipsWith), Land()];
        var puppet = Puppet.Of("balloon/crab").PerUnit(1).Animated(out animator, clips);
        var shreds = Kit.Emitter(Bursts.Ring(), Bursts.Shards("yellow"), Bursts.Sparks("white")).At(0, Knot).Hidden();
        // PopSignal is the only signal that these clips raise, so the handler need not check which
        // one came.
        animator.Signalled += _ =>
        {
            shreds.Hidden().Shown();
            SoundManager.Play("BalloonBox_BalloonPop");
        };
        // The art is 360 high, so a height of 200 scales it by about 0.56 and gives a box 120
        // wide.
        return Ui.Box(Ui.Box(puppet, shreds).Scaled(height / ArtHeight)).Size(height * 0.6f, height);
    }

    private static string Name(int score, string onFloor, string inSky, int count) =>
        $"{(DataUtil.BalloonIsFloor(score) ? onFloor : inSky)}{count}";

    private static IEnumerable<Clip> ClipsWith(int count) =>
    [
        Holding(count, Clip.Loop($"idle_floors{count}", 3).Around(0, Feet).Breathe(0.015f).Part("claw").Sway(8).Part("eyes").Blink()),
        Holding(count, Clip.Loop($"idle_sky{count}", 3).Bob(10).Around(0, Knot).Sway(4, phase: 0.25f)
            .Part("legsLeft", "legsRight").Sway(12, beats: 3).Part("claw").Sway(10, beats: 2).Part("eyes").Blink()),
        Holding(count, Waving(Clip.Once($"active_floors{count}", CheerSeconds).During(0, 0.4f).Hop(60).During(0.45f, 0.8f).Hop(36))),
        Holding(count, Waving(Clip.Once($"active_sky_qiu{count}", CheerSeconds).Around(0, Knot).Wobble(22)
            .Part("legsLeft", "legsRight").Sway(20, beats: 6))),
        Popping(count, Clip.Once($"boom_floor{count}", PopSeconds).Around(0, Feet).Squash(0.12f)),
        Popping(count, Clip.Once($"boom_sky{count}", PopSeconds).MoveY(0, -30, 0).Part("legsLeft", "legsRight").Sway(24, beats: 2)),
    ];

    private static Clip Waving(Clip clip) => clip.Part("claw").Sway(26, beats: 5);

    /// <summary>
    /// The count is the one before the pop: boom_floor3 shows three balloons and bursts the third.
    /// That balloon stays faded out to the clip's end, so the clip played next should hold one
    /// fewer.
    /// </summary>
    private static Clip Popping(int count, Clip clip) =>
        Holding(count, clip.Signal(PopSignal, 0.1f).Part("eyes").Bump(0.4f)
            .Part($"balloon{count}").Scale(1, 1.5f).Fade(1, (0.25f, 1), (0.3f, 0), (1, 0)));

    /// <summary>Lets that many balloons sway, and hides the others.</summary>
    private static Clip Holding(int count, Clip clip)
    {
        for (int balloon = 1; balloon <= DataUtil.BalloonTries; balloon++)
        {
            clip.Part($"balloon{balloon}");
            // The phase grows by 0.3 with each balloon, so that they do not sway in step.
            _ = balloon <= count ? clip.Sway(4, phase: balloon * 0.3f) : clip.Hide();
        }

        return clip;
    }

    /// <summary>It comes down with a bump, and blows up three new balloons.</summary>
    private static Clip Land()
    {
        var clip = Clip.Once(Landing, 2).Around(0, Feet).During(0.1f, 0.4f).Squash(0.3f);
        for (int balloon = 1; balloon <= DataUtil.BalloonTries; balloon++)
        {
            // Three balloons start to grow at 0.38, 0.56 and 0.74, and the last is full at 0.94,
            // before the closing key at 1. A fourth would be full only at 1.12, past that key.
            float start = 0.2f + balloon * 0.18f;
            clip.Part($"balloon{balloon}").Scale(0, (start, 0), (start + 0.2f, 1, Ease.OutBack), (1, 1));
        }

        return clip;
    }
}
