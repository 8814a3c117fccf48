namespace Pelora.Game;

/// <summary>An animal that stays put, and whose record keeps which of two forms a tap left it in. No kind uses it at present.</summary>
public sealed class Fish2 : Fish
{
    private int Form => fishData.value == 0 ? 1 : 2;

    public override void ShowIdle() => Play($"idle0{Form}");

    public override void ShowHeart() => Play($"heart{Form}");

    public override void ShowClick()
    {
        Play($"click{Form}");
        FlipSavedForm();
    }
}
