namespace Pelora.Game;

public enum AnimalState
{
    Idle,
    Walk,
    Run,
    Click,
    Heart,
}

/// <summary>An animal. It rests, then shows a heart, wanders or darts off, and rests again; a tap makes it perform.</summary>
public partial class Fish : SceneItem
{
    /// <summary>A swim lasts from one to this many rounds of its clip.</summary>
    private const float MostRounds = 4;

    private const int TapsAlwaysPerformed = 2;
    private const float PerformChance = 0.6f;
    private const int TickleDialogue = 14;

    /// <summary>Only an animal this near the front can be heard to giggle.</summary>
    private const float HighestTickled = -2;

    private int clickCount;

    /// <summary>Made once: an aquarium full of animals changes what they do every few seconds.</summary>
    private Action? moveOn;

    public AnimalState animalState { get; protected set; }

    /// <summary>Whether a tap is always answered with a performance, never with a heart.</summary>
    protected virtual bool AlwaysPerforms => false;

    /// <summary>The behaviour that suits a kind of animal.</summary>
    public static Fish For(FishVo row) => row.Id switch
    {
        FishId.Scallop => new OpeningFish(),
        FishId.Puffer => new PuffingFish(),
        FishId.Turtle => new SleepingFish(),
        _ => new Fish(),
    };

    public override void Select()
    {
        if (Node.LocalPosition.Y <= HighestTickled)
            GlobalUtil.CheckAndShowFishTip(TickleDialogue, this);
        FishTapReward.CheckClickReward();

        if (AlwaysPerforms || clickCount++ < TapsAlwaysPerformed || Rng.Looks.Chance(PerformChance))
            ShowClick();
        else
            ShowHeart();
    }

    public virtual void ShowIdle() => Enter(AnimalState.Idle, "idle");

    public virtual void ShowHeart() => Enter(AnimalState.Heart, fishVo.Id == FishId.Octopus ? "click_1" : "heart");

    public virtual void ShowWalk() => Enter(AnimalState.Walk, "walk");

    public virtual void ShowRun() => Enter(AnimalState.Run, "run");

    public virtual void ShowClick() => Perform(SecondTapClip() is { } second && Rng.Looks.Chance(0.5f) ? second : "click");

    protected void Perform(string clip)
    {
        SoundManager.Play(ClickSound);
        Enter(AnimalState.Click, clip);
    }

    /// <summary>Plays a state's clip and times what follows. A held animal stays as it is until it is let go.</summary>
    /// <param name="seconds">How long the state lasts, if not as long as its clip says.</param>
    protected void Enter(AnimalState state, string clip, float? seconds = null)
    {
        animalState = state;
        Play(clip);
        StopRoutines();
        if (isdrag)
            return;

        var rounds = state is AnimalState.Walk or AnimalState.Run ? Rng.Looks.Range(1, MostRounds) : 1;
        After(seconds ?? animator.LengthOf(clip) * rounds, moveOn ??= MoveOn);
    }

    /// <summary>The state has run its time.</summary>
    protected virtual void MoveOn()
    {
        if (animalState != AnimalState.Idle)
        {
            ShowIdle();
            return;
        }

        switch (Rng.Looks.Range(0, 3))
        {
            case 0:
                ShowHeart();
                break;
            case 1:
                ShowWalk();
                break;
            default:
                ShowRun();
                break;
        }
    }

    private string? SecondTapClip() => fishVo.Id switch
    {
        FishId.Clownfish => "click_2",
        FishId.Mermaid => "click1",
        FishId.Squid or FishId.Dolphin => "click_1",
        _ => null,
    };
}
