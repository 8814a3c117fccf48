/*
 * Builds a chest from a puppet with a light and a burst, and moves it through chained clips. Open
 * plays the straining clip; when that completes, OnClipCompleted swaps in the open picture and
 * sets off the light and the burst, while the clips lead on to opening and then idle. Look and
 * IsOpen both repaint through Paint, so the picture follows from these two values.
 */
namespace Pelora.Game;

/// <summary>A treasure chest that rattles, bursts open and then shines.</summary>
public sealed class RewardChest : WidgetComponent
{
    /// <summary>Wood, sea green, purple and royal red.</summary>
    public const int Looks = 4;

    /// <summary>
    /// BoxRewardView waits this long before it calls Open and takes it off its 1.5 seconds. That
    /// leaves 0.5 until the items: 0.3 of straining and 0.2 with the lid flying up.
    /// </summary>
    public const float RattleSeconds = 1;

    /// <summary>From <see cref="Open"/> until the lid flies up.</summary>
    public const float StrainSeconds = 0.3f;

    private const float ArtSize = 256;
    /// <summary>
    /// The clips move around this height, below the middle, so that the chest's base stays put
    /// while it squashes and wobbles.
    /// </summary>
    private const float Foot = -100;
    private const float FlyingSize = 320;

    private static readonly Clip Idle = Clip.Loop("idle", 2.4f).Around(0, Foot).Breathe(0.015f);
    private static readonly Clip Rattling = Clip.Once("rattle", RattleSeconds).Around(0, Foot).Wobble(9, swings: 4)
        .Part("lid").MoveY(0, 9, 0, 12, 0, 7, 0).Part("clasp").Wobble(16, swings: 5).Then("idle");

    private static readonly Clip Straining = Clip.Once("strain", StrainSeconds).Around(0, Foot).ScaleY(1, 0.8f).ScaleX(1, 1.14f)
        .Brighten(1, 1.3f).Then("open");

    private static readonly Clip Opening = Clip.Once("open", 0.5f).Around(0, Foot).Squash(-0.18f)
        .Part("lid").ScaleY(0.2f, (0.6f, 1, Ease.OutBack)).Part("hoard").ScaleY(0.3f, (0.8f, 1, Ease.OutBack)).Then("idle");

    private Puppet body = null!;
    private Animator animator = null!;
    private Node light = null!;
    private Node burst = null!;

    /// <summary>From 1 to <see cref="Looks"/>.</summary>
    public int Look
    {
        get;
        set
        {
            // A look out of range is clamped before Paint builds a picture name from it: 0 becomes
            // 1, and 7 becomes 4.
            field = Math.Clamp(value, 1, Looks);
            Paint();
        }
    }

    /// <summary>Setting it changes the picture without any show.</summary>
    public bool IsOpen
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public void Rattle() => animator.Play(Rattling.Name);

    /// <summary>
    /// IsOpen stays as it was until the straining clip completes, 0.3 seconds later.
    /// </summary>
    public void Open() => animator.Play(Straining.Name);

    internal static RewardChest Create(int look, float size)
    {
        var chest = new RewardChest
        {
            light = Ui.Box(Kit.Rays(ArtSize * 2.6f).Glowing(), Kit.Glow(ArtSize * 2).Glowing()).At(0, 20).Entering(0).Hidden(),
            body = Puppet.Of($"kit/chest-{look}").PerUnit(1),
            burst = Kit.Emitter(Bursts.Flash("yellow", 420), Bursts.Stars().Scaled(1.8f), Bursts.Sparkles().Scaled(2)).Hidden(),
        };
        // The setter calls Paint, which uses body and light, so both must be set by now.
        chest.Look = look;
        chest.body.Animated(out chest.animator, Idle, Rattling, Straining, Opening);
        chest.animator.Completed += chest.OnClipCompleted;
        // The parts are laid out for 256 units and scaled together: a size of 320 gives 1.25.
        return Ui.Box(Ui.Box(chest.light, chest.body, chest.burst).Scaled(size / ArtSize)).Size(size).Named("Chest").Add(chest);
    }

    // It lands low in the window, so it is placed by its foot to stay clear of the prompt.
    [Template("Prefabs/UI/DailyTaskBox", 2)]
    private static RewardChest BuildStanding(int look) => Create(look, FlyingSize).Pivot(0.5f, 0.1f);

    [Template("Prefabs/UI/MergeBox", 3)]
    [Template("Prefabs/UI/OneOnOneBox", 4)]
    private static RewardChest Build(int look) => Create(look, FlyingSize);

    private void OnClipCompleted(string clip)
    {
        if (clip == Straining.Name)
        {
            IsOpen = true;
            light.Shown();
            // Hiding it first makes this a fresh showing, even if the burst is still active from
            // an earlier opening.
            burst.Hidden().Shown();
        }
    }

    private void Paint()
    {
        body.Sprite = Art.Load(IsOpen ? $"kit/chest-{Look}-open" : $"kit/chest-{Look}");
        // This can only put the light out: closing the chest hides it, but setting IsOpen to true
        // does not show it.
        light.Active &= IsOpen;
    }
}
