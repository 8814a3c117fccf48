namespace Pelora.Game;

/// <summary>A fish in a racing submarine: blue for the player, red for the rival. It is drawn facing right.</summary>
public sealed class Racer : WidgetComponent
{
    /// <summary>The clips that it can be asked to play: a spurt, overtaking, being overtaken, and a dash off the screen.</summary>
    public const string Spurt = "attact", Overtake = "lead", FallBack = "later", Dash = "out";

    private const string Idle = "idle";
    private const float ArtWidth = 340;
    private const float ClipSeconds = 2;

    private static readonly Clip[] Clips =
    [
        Engine(Clip.Loop(Idle, ClipSeconds), turns: 4).Body().Bob(6).Sway(1.5f, phase: 0.25f),
        Engine(Clip.Once(Spurt, ClipSeconds), turns: 12).Part("pilot").Turn(0, (0.2f, -9), (0.7f, -9), 0)
            .Body().MoveX(0, (0.15f, -12), (0.45f, 44, Ease.OutQuad), 0).Turn(0, (0.25f, 5), (0.6f, -2), 0).Bob(3, beats: 3),
        Engine(Clip.Once(Overtake, ClipSeconds), turns: 16).Part("pilot").Bob(5, beats: 5)
            .Body().MoveX(0, (0.2f, -30), (0.5f, 80, Ease.OutQuad), 0).MoveY(0, (0.2f, 0), (0.45f, 36, Ease.OutQuad), (0.8f, 0))
            .Turn(0, (0.35f, 14), (0.7f, -4), 0),
        Engine(Clip.Once(FallBack, ClipSeconds), turns: 1).Part("pilot").Wobble(14, swings: 5)
            .Body().MoveX(0, (0.5f, -50, Ease.OutQuad), 0).MoveY(0, (0.5f, -14), 0).Wobble(10, swings: 4),
        Engine(Clip.Once(Dash, 0.4f), turns: 5).Body().ScaleX(1, 0.85f, 1.3f).ScaleY(1, 1.1f, 0.85f),
    ];

    private Animator animator = null!;
    private bool isRacing;

    public static Racer Create(float width, bool isRival)
    {
        var racer = new Racer();
        var puppet = Puppet.Of(isRival ? "race/racer@red" : "race/racer").PerUnit(ArtWidth / width).Animated(out racer.animator, Clips);

        // A little out of step, so that the two take turns to nose ahead.
        racer.animator.Speed = isRival ? 0.85f : 1;
        racer.animator.Completed += racer.KeepRacing;
        return Ui.Box(puppet).Named(nameof(Racer)).Add(racer);
    }

    /// <summary>Plays a clip, and from then on spurts and cruises in turn.</summary>
    public void Play(string clip)
    {
        isRacing = true;
        animator.Play(clip);
    }

    private static Clip Engine(Clip clip, int turns) => clip
        .Part("propeller").Drive(Channel.ScaleY, t => float.CosPi(2 * turns * t))
        .Part("flame").Pulse(0.3f, turns).Twinkle(0.4f, turns)
        .Part("pennant").Sway(4, beats: 3);

    private void KeepRacing(string completed)
    {
        if (isRacing)
            animator.Play(completed == Spurt ? Idle : Spurt, loop: false);
    }
}
