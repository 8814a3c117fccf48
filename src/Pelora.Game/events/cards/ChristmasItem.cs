namespace Pelora.Game;

/// <summary>One card on the table: a back, and a front in the colour of its prize's rank.</summary>
public sealed class ChristmasItem : WidgetComponent
{
    public const string BackArt = "cards/back";

    private const float HalfTurnSeconds = 0.2f;

    private static readonly Vec3 EdgeOn = new(0, 90, 0);

    private Node goBack = null!, goFront = null!;
    private ChangeSprite csFrontBG = null!;
    private ItemNum prize = null!;

    public CardRewardVo vo { get; private set; } = null!;

    public int Slot { get; private init; }

    public static ChristmasItem Create(int slot, Action<ChristmasItem> onTap)
    {
        var card = new ChristmasItem { Slot = slot, csFrontBG = new ChangeSprite("cards/front@green", "cards/front@purple", "cards/best") };
        var back = Ui.Image(BackArt);
        var faces = Ui.Box(
            card.goBack = back.Node,
            card.goFront = Ui.Image("cards/best").With(card.csFrontBG, card.prize = Kit.Reward(80).At(0, 8)).Node);
        return Kit.Tappable(faces.Size(back.Widget.Size).Named($"item ({slot})"), () => onTap(card)).Node.Add(card);
    }

    public void SetData(CardRewardVo row, bool isOpen)
    {
        vo = row;
        csFrontBG.ChangeImageToIndex(row.Level - 1);

        // An animal has no amount under it, and takes that room too.
        bool isAnimal = row.AnimalId is not null;
        prize.Scaled(isAnimal ? 1.35f : 1).At(0, isAnimal ? -4 : 8).ShowPrize(row);
        prize.itemNum.Colored(GlobalUtil.COLOR_CHRISTMAS[row.Level - 1]).Outlined(Color.White);
        SetOpen(isOpen);
    }

    /// <summary>Turns face up. <paramref name="onEdge"/> runs halfway, as the front comes into view.</summary>
    public void Rotate(Action onEdge)
    {
        SoundManager.Play("CardTurnSound");
        this.RotateTo(EdgeOn, HalfTurnSeconds).Then(() =>
        {
            SetOpen(true);
            this.RotateTo(Vec3.Zero, HalfTurnSeconds);
            onEdge();
        });
    }

    private void SetOpen(bool isOpen) => (goBack.Active, goFront.Active) = (!isOpen, isOpen);
}
