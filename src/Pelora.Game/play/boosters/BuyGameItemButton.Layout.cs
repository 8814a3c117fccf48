/*
 * Builds the booster's widgets and redraws them from its current state. ForBoard and ForStart
 * share Create and differ in size and in what a tap does; only ForStart sets toggle, so a board
 * button never counts as chosen. UpdateData decides which marks show, and is called on enabling,
 * on item changes, on toggling or arming, and by a repeating timer.
 */
namespace Pelora.Game;

public sealed partial class BuyGameItemButton
{
    /// <summary>
    /// The one-off clips below return to this one by its name, "rest", so the names must stay
    /// equal.
    /// </summary>
    private static readonly Clip Resting = Clip.Still("rest");
    /// <summary>
    /// Played for a switch that is on and for a board button that is armed. "Icon" and "Lock" in
    /// these clips match the names given to the widgets in Create.
    /// </summary>
    private static readonly Clip Chosen = Clip.Loop("Active", 1.3f).Part("Icon").Pulse(0.08f).Sway(7, phase: 0.25f);
    private static readonly Clip Shining = Clip.Once("shine", 2.2f).During(0.1f, 0.5f).Hop(22).Glint(0, 1).During(0.55f, 1).Glint(0, 1)
        .Part("Icon").During(0.1f, 1).Wobble(14, swings: 4).Then("rest");

    private static readonly Clip Rattling = Clip.Once("rattle", 0.4f).Part("Lock").Wobble(18).Then("rest");

    private Animator animator = null!;
    private Image face = null!;
    private CountBadge numObj = null!;
    private TextEx timeNum = null!;
    private Node lockObj = null!, unlockObj = null!, addObj = null!, timeObj = null!, freeObj = null!, selectObj = null!;

    /// <summary>The button beneath the board. A tutorial knows it as "Booster" followed by the item's id.</summary>
    public static BuyGameItemButton ForBoard(int itemId)
    {
        var booster = Create(itemId, size: 124);
        Ui.Button(booster, booster.OnButtonPressed);
        return booster;
    }

    /// <summary>The switch in the level-start dialog, named in the same way.</summary>
    public static BuyGameItemButton ForStart(int itemId)
    {
        var booster = Create(itemId, size: 140);
        // The toggle is kept so that the rest of the class can read it, switch it on, or silently
        // undo a refused tap.
        booster.toggle = Ui.Toggle(booster, mark: null, booster.OnToggled);
        return booster;
    }

    private static BuyGameItemButton Create(int itemId, float size)
    {
        var view = new BuyGameItemButton(itemId);
        float corner = size * 0.36f;
        var unlockLevel = Kit.Plain("", 22, Color.White).Saying(LanguageManager.Format("play.unlocklevel", view.itemVo.UnlockNum));
        // Locked and unlocked looks are separate branches over one face, so UpdateData can swap
        // them whole.
        return Ui.Box(
            view.face = Kit.Icon(null, size),
            view.lockObj = Ui.Box(Kit.Icon("kit/lock", size * 0.5f).At(0, 8).Named("Lock"), Kit.Pill(unlockLevel, 96).At(0, -corner - 4)),
            view.unlockObj = Ui.Screen(
                Kit.Icon(ItemNum.ArtOf(itemId), size * 0.66f).At(0, 3).Named("Icon"),
                view.numObj = Kit.Badge(),
                view.addObj = Kit.Icon("kit/plus", 52).At(corner, -corner).Node,
                view.timeObj = Kit.Pill(view.timeNum = Kit.Plain("", 22, Color.White), 128).At(0, -corner - 8).Node,
                view.freeObj = Kit.Sliced("kit/bar-red", 104, 38).At(0, -corner - 6)
                    .With(Kit.Outlined("1000007", 24, Tone.Red).Stretch(8, 0)).Node,
                view.selectObj = Kit.Icon("kit/tick", 66).Entering(0, 0.25f).Hidden().Node))
            .Size(size).Named($"Booster{itemId}").Animated(out view.animator, Resting, Chosen, Shining, Rattling).Add(view);
    }

    /// <summary>
    /// Reads everything afresh and keeps nothing between calls, so it can run at any time after
    /// Create. The timer's calls make the clock tick and remove it when unlimited use runs out.
    /// </summary>
    private void UpdateData()
    {
        bool isChosen = toggle is { IsOn: true };
        // Grey wins over the rest: a locked booster is never green.
        face.Sprite = Art.Load(!isUnlock ? "kit/button-round-grey" : isChosen || isArmed ? "kit/button-round-green" : "kit/button-round");
        lockObj.Shown(!isUnlock);
        unlockObj.Shown(isUnlock);

        // There is room for one mark along the lower edge; the tick moves up when that is taken.
        bool showsFree = isFree && CanUse;
        freeObj.Shown(showsFree);
        timeObj.Shown(IsUnlimited && !showsFree);
        addObj.Shown(!CanUse);
        // The number is dropped whenever stock is not what matters: during unlimited or free use,
        // or once the booster is chosen or armed.
        numObj.Count = IsUnlimited || showsFree || isArmed || isChosen ? 0 : Stock;
        // On the 140-wide switch the tick sits 50.4 to the right, at 50.4 above the middle when
        // the clock or the free label is below, otherwise at 44.8 beneath it.
        selectObj.Shown(isChosen).At(Widget.Width * 0.36f, Widget.Width * (IsUnlimited || showsFree ? 0.36f : -0.32f));
        if (timeObj.Active)
        {
            timeNum.Text = CountdownLabel.Clock(UnlimitedFor);
        }
    }
}
