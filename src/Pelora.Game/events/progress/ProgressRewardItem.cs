/*
 * Shows one level of a ladder as a row that can be refilled. Create builds it empty, SetData works
 * out whether the level is earned or current and fills in the rest, and UpdateState colours it
 * from those two flags. A tap changes only the selection of its own row, which lasts until the
 * next SetData.
 */
namespace Pelora.Game;

/// <summary>One level of the season's ladder: a numbered rung on the rope, and its reward on a card.</summary>
public sealed class ProgressRewardItem : WidgetComponent
{
    public const float Width = 640, Height = 105;

    private const float RopeX = -266;
    private const float CardX = 50, CardWidth = 520, CardHeight = 98;

    private Node goLine_up = null!, goLine_down = null!;
    private Node goEff = null!;
    private Image rung = null!;
    private Image goFinish = null!, goLock = null!;
    private TextEx txtLevel = null!;
    private TextEx txtItem = null!;
    private TextEx txtCost = null!;
    private Image imgIcon = null!;

    /// <summary>Its reward has been earned.</summary>
    private bool isUnlock;

    /// <summary>
    /// Starts out true for the current level only, and each tap flips it.
    /// </summary>
    private bool isSelect;

    public static ProgressRewardItem Create()
    {
        var row = new ProgressRewardItem();
        return Ui.Box(
            row.goLine_up = Rope(Height / 4),
            row.goLine_down = Rope(-Height / 4),
            row.rung = Kit.Icon(null, 80).At(RopeX, 0).With(row.txtLevel = Kit.Outlined("", 34).At(0, 4)),
            Ui.Button(Kit.Card(CardWidth, CardHeight), row.OnClick).At(CardX, 0).With(
                row.goEff = Ui.Box(Kit.Tile(CardWidth, CardHeight, Tone.Orange), Kit.Sparkles(170, count: 4).At(-190, 0)),
                row.imgIcon = Kit.Icon(null, 78).At(-194, 4),
                row.txtItem = Kit.Title("", 36, Tone.Orange).Size(170, 56).Aligned(TextAlign.Left).At(-56, 4),
                Kit.IconLabel(ItemNum.ArtOf(ItemId.ProgressToken), row.txtCost = Kit.Number(30), 130, 48).At(104, 4),
                row.goLock = Kit.Icon("kit/lock", 58).At(210, 4),
                row.goFinish = Kit.Icon("kit/tick", 68).At(210, 4))).Size(Width, Height).Add(row);
    }

    public void SetData(SeasonAdventureVo prVo)
    {
        int level = prVo.Id;
        var reward = ProgressSeason.RewardOf(level);
        // Reaching the needed amount exactly is enough: 30 collected of 30 unlocks the level.
        isUnlock = LocalData.prCollectNum >= DataUtil.GetPRNeedItem(level);
        isSelect = level == DataUtil.GetPRLevelCur();

        imgIcon.Sprite = Art.Load(ItemNum.ArtOf(reward.itemId));
        // An earned row hides its amount and shows the tick.
        txtItem.Shown(!isUnlock).Text = ItemNum.AmountOf(reward.itemId, reward.itemNum);
        txtCost.Text = $"{prVo.Condition}";
        txtLevel.Text = $"{level}";
        goFinish.Shown(isUnlock);
        // Decided here and not in UpdateState, so a tap leaves the lock as it is.
        goLock.Shown(!isUnlock && !isSelect);
        // Levels climb upwards, so the last has no rope above it and level 1 none below.
        goLine_up.Shown(level < ProgressSeason.LastLevel);
        goLine_down.Shown(level > 1);
        UpdateState();
    }

    /// <summary>
    /// Each half is 105 / 2 + 1 = 53.5 long around y = 26.25 or -26.25. It reaches half a unit past
    /// the row's middle and its edge, so the pieces overlap and no gap shows between rows.
    /// </summary>
    private static Node Rope(float y) => Ui.Fill(Color.Hex(0xf0cf8a)).Size(14, Height / 2 + 1).At(RopeX, y).Node;

    private void OnClick()
    {
        isSelect = !isSelect;
        UpdateState();
    }

    private void UpdateState()
    {
        // Selection outranks being earned, so an earned row turns orange while selected and goes
        // back to green afterwards.
        var tone = isSelect ? Tone.Orange : isUnlock ? Tone.Green : Tone.Blue;
        goEff.Shown(isSelect);
        rung.Sprite = Art.Load($"kit/disc-{Ink.Suffix(tone)}");
        txtLevel.Outlined(Ink.Outline(tone));
    }
}
