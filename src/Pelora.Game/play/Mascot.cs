namespace Pelora.Game;

/// <summary>What the mascot does while nothing special is going on.</summary>
public enum Mood
{
    Happy,
    Sad,
    Talking,
    Cheering,
}

/// <summary>Captain Finn, who watches over the board, leads the tutorials and shares every win and loss. He is drawn facing left.</summary>
public sealed class Mascot : WidgetComponent
{
    /// <summary>The clips that he can be asked to play once.</summary>
    public const string Good = nameof(Good), Surprise = nameof(Surprise), Leap = "active";

    private const string Idle = "idle";
    private const string Picture = "play/mascot";
    private const float ArtWidth = 380;

    /// <summary>The drawing holds every expression at once; a clip hides those that it does not wear.</summary>
    private static readonly string[] Features = ["eyes", "eyes-shut", "worry", "tear", "smile", "laugh", "gasp", "pout"];

    private static readonly Dictionary<Mood, Clip> Idles = new()
    {
        [Mood.Happy] = Wearing(Clip.Loop(Idle, 4), "eyes", "smile").Swim(beats: 4)
            .Part("near-fin", "far-fin").Sway(12, beats: 4)
            .Part("eyes").Blink()
            .Part("pupils").MoveX(0, (0.2f, 0), (0.26f, -6), (0.5f, -6), (0.56f, 0))
            .MoveY(0, (0.2f, 0), (0.26f, -7), (0.5f, -7), (0.56f, 0)),
        [Mood.Sad] = Wearing(Clip.Loop(Idle, 3), "eyes", "worry", "tear", "pout").Swim(beats: 1, effort: 0.6f)
            .Part("near-fin").Turn(-24).Part("far-fin").Turn(24).Part("cap").Turn(-7).Part("pupils").MoveY(-5)
            .Part("tear").Scale(0, (0.3f, 1)).MoveY((0.4f, 0), (0.8f, -70, Ease.InQuad)).Fade((0.65f, 1), (0.8f, 0)),
        [Mood.Talking] = Wearing(Clip.Loop(Idle, 3.6f), "eyes", "laugh").Swim(beats: 3)
            .Part("laugh").During(0, 0.7f).ScaleY(0.6f, 1, 0.3f, 0.9f, 0.25f, 0.7f, 0.3f, 1, 0.4f, 0.8f, 0.25f, 1, 0.3f, 0.8f, 0.6f)
            .Part("far-fin").Turn(-35).Sway(16, beats: 4)
            .Part("near-fin").Sway(10, beats: 3)
            .Part("eyes").Blink(at: 0.85f),
        [Mood.Cheering] = Cheer(Clip.Loop(Idle, 2.4f), beats: 5).Body().Bob(8, beats: 2).Sway(4),
    };

    private static readonly Clip[] Reactions =
    [
        Cheer(Clip.Once(Good, 1.2f), beats: 3).Body().Hop(46).Wobble(8).Then(Idle),
        Wearing(Clip.Once(Surprise, 1.4f), "eyes", "gasp").Swim(beats: 5, effort: 1.6f).Bump(0.22f).Shake(8)
            .Part("eyes").Scale(1, (0.12f, 1.22f), (0.8f, 1.18f), 1).Part("pupils").Scale(1, (0.12f, 0.8f), (0.8f, 0.8f), 1)
            .Part("cap").MoveY(0, (0.2f, 56, Ease.OutQuad), (0.6f, 0, Ease.InQuad)).Wobble(20).Then(Idle),
        Cheer(Clip.Once(Leap, 1.1f), beats: 3).Body().Scale(0, (0.4f, 1, Ease.OutBack)).Turn(360, (0.7f, 0, Ease.OutCubic))
            .MoveY(-140, (0.45f, 190, Ease.OutQuad), (0.8f, -14, Ease.InQuad), 0).Then(Idle),
    ];

    private Animator animator = null!;

    public static Mascot Create(float width, Mood mood)
    {
        var mascot = new Mascot();
        var puppet = Puppet.Of(Picture).PerUnit(ArtWidth / width).Animated(out mascot.animator, [Idles[mood], .. Reactions]);
        return Ui.Box(puppet).Size(width).Named(nameof(Mascot)).Add(mascot);
    }

    /// <summary>Plays one of the named clips, and goes back to his mood.</summary>
    public void Play(string clip) => animator.Play(clip);

    private static Clip Wearing(Clip clip, params string[] features) => clip.Part([.. Features.Except(features)]).Hide().Body();

    private static Clip Cheer(Clip clip, int beats) => Wearing(clip, "eyes-shut", "laugh").Swim(beats, effort: 1.3f)
        .Part("far-fin").Turn(-50).Sway(22, beats)
        .Part("near-fin").Turn(45).Sway(22, beats, phase: 0.5f)
        .Part("cap").Bob(4, beats).Sway(3, beats)
        .Part("laugh").Pulse(0.07f, beats);
}
