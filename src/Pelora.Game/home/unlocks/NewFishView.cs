/*
 * Shows one shop row as a turning point between the pop-up and the shop: SetData fills the panel,
 * and the player then leaves by one of two ways. Continuing hides the panel and flies the model to
 * its tab before closing; the details button opens the buy view, which receives the same row
 * through HandOver. SetData must run before either, as both read fishVo.
 */
namespace Pelora.Game;

/// <summary>Announces that a new fish or decoration is in the shop.</summary>
public sealed class NewFishView : UnlockView
{
    private const float ModelScale = 0.008f;

    private TextEx itemName = null!;
    private TextEx desc = null!;
    private IconLabel beautiful = null!;
    private ButtonEx viewBtn = null!;
    private Node pos = null!;
    private FishVo fishVo = null!;

    public void SetData(FishVo row)
    {
        fishVo = row;
        FishModels.CreatePreview(row, pos).Scaled(ModelScale * row.Scale).At(0, -110);
        itemName.TextId = row.Name;
        desc.TextId = row.IsDecoration ? "1001014" : "1001015";
        beautiful.Label.Text = $"+{row.BeautifulNum}";
        // A decoration leaves the remembered new fish id as it was.
        if (!row.IsDecoration)
            GameData.newFishId = row.Id;
    }

    public void ViewDetail() => Popups.Open<FishBuyView>(UIKey.FishBuyView, HandOver, Dressing.Dimmed);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SoundManager.Play("RewardInterfaceOpenSound");

        // The tutorial leads to the shop by its own way.
        bool showsDetails = !GuideManager.IsInGuideById(HomeGuide.FirstDecoration);
        beautiful.Shown(showsDetails);
        viewBtn.Shown(showsDetails);
    }

    protected override void SendOff()
    {
        // The flight and the delayed Close both last FlightSeconds, so the view stays up until the
        // model has arrived.
        FlyToTab(pos, fishVo, scale: 0.4f);
        Tween.Call(FlightSeconds, Close).For(Node);
        FishLine.NewInShop.SayNext();
    }

    /// <summary>
    /// The model's holder is a sibling of content, not a child, so hiding content on continue
    /// leaves the model visible for its flight.
    /// </summary>
    [Template("Prefabs/UI/NewFishView")]
    private static Node Build(NewFishView view) => Ui.Screen(
        view.content = Ui.Screen(
            Kit.Frame(title: "1001012", height: 780, onClose: null,
                Kit.Showcase(552, 340,
                    view.beautiful = Kit.IconLabel("home/beauty", Kit.Outlined("", 34, Tone.Purple), 150, 62).At(-192, -126),
                    view.viewBtn = Kit.InfoButton(view.ViewDetail).At(226, 120)).At(0, 135),
                view.itemName = Kit.Heading(size: 42).Colored(Ink.Rust).At(0, -82),
                view.desc = Kit.Body(lines: 2).At(0, -162),
                Kit.Button(Tone.Green, "1001013", view.OnContinue, width: 320).At(0, -282)),
            Confetti()),
        view.pos = Ui.Box().At(0, 135));

    /// <summary>The buy view takes this one's turn in the queue, so the next pop-up waits for it too.</summary>
    private void HandOver(FishBuyView buyView)
    {
        buyView.SetData(fishVo);
        // Only a view that holds the queue's turn may pass it on; opened outside the queue, it
        // leaves another view's turn alone. The key changes before Close, so the queue no longer
        // names this view when it closes.
        if (UIManager.UI.currQueueUIKey == uiKey)
            UIManager.UI.currQueueUIKey = UIKey.FishBuyView;
        Close();
    }
}
