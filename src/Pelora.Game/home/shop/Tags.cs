namespace Pelora.Game;

/// <summary>The red tag on something that the player has not looked at yet.</summary>
internal static class NewTag
{
    public static Image Create() =>
        Kit.Sliced("kit/badge", 112, 48).Turned(10).Named("New").Pulsing()
            .With(Kit.Plain("1001030", 24, Color.White).Stretch(12, 6).OneLine());
}

/// <summary>The tag that promises diamonds for a first purchase.</summary>
internal sealed class BonusTag : WidgetComponent
{
    private IconLabel amount = null!;

    public static BonusTag Create()
    {
        var tag = new BonusTag { amount = Kit.IconLabel("ItemIcon/diamond", Kit.Outlined("", 26, Tone.Purple), 104, 42) };
        return Kit.Sliced("shop/bonus-tag", 120, 52).Named("Bonus").With(tag.amount.At(0, 2)).Floating(2).Node.Add(tag);
    }

    /// <summary>It hides when there is nothing to promise.</summary>
    public void Show(int diamonds) => this.Shown(diamonds > 0).amount.Label.Text = $"+{diamonds}";
}
