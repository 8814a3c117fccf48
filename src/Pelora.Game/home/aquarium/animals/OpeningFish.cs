/*
 * Picks clips for an animal with a lid, and remembers in isOpen whether the last idle left it
 * open. Only ShowIdle changes that flag, so a heart or click on an open one goes through ShowIdle,
 * which closes it first.
 */
namespace Pelora.Game;

/// <summary>The scallop: it opens now and then while it rests, shuts at any excitement, and never hurries.</summary>
public sealed class OpeningFish : Fish
{
    public const float ShutSeconds = 4;
    public const float HingeSeconds = 1.667f;

    private bool isOpen;

    protected override bool AlwaysPerforms => true;

    public override void ShowIdle()
    {
        var wasOpen = isOpen;
        // An open one always closes next, and a shut one opens half the time.
        isOpen = !wasOpen && Rng.Looks.Chance(0.5f);
        Enter(AnimalState.Idle, wasOpen ? "idle_close" : isOpen ? "idle_open" : "idle");
    }

    public override void ShowHeart()
    {
        if (isOpen)
            ShowIdle();
        else
            base.ShowHeart();
    }

    public override void ShowWalk() => Enter(AnimalState.Walk, isOpen ? "walk_open" : "walk");

    public override void ShowRun() => ShowWalk();

    public override void ShowClick()
    {
        if (!isOpen)
        {
            Perform(Rng.Looks.Pick(["click", "click_2", "click_3"]));
            return;
        }

        SoundManager.Play(ClickSound);
        ShowIdle();
    }
}
