namespace Pelora.Game;

/// <summary>A decoration with two states, such as shut and open. A tap switches them, and the record remembers.</summary>
public sealed class Decorate2 : Decorate
{
    private int State => fishData.value == 0 ? 1 : 2;

    public override void Select()
    {
        SoundManager.Play(ClickSound);
        Play($"active{State}");
        FlipSavedForm();
    }

    protected override void Start()
    {
        if (animator.Current == DecorationClips.Drop)
            animator.Queue($"idle{State}");
        else
            Play($"idle{State}");
    }
}
