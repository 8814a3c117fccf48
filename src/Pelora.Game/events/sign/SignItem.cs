/*
 * Builds one cell of the sign-in calendar and keeps its look in step with the saved sign-in state.
 * Create lays out the card and stores in the new component the nodes that change later, then adds
 * that component to the card. SetState compares the cell's day with DailySign.Today and must be
 * called again whenever the gift is taken, because nothing here watches LocalData. Days count from
 * 0, and captions show them from 1.
 */
namespace Pelora.Game;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignItem(int iDay) : WidgetComponent
{
    private const float CaptionHeight = 54;
    private const float RewardSize = 112;

    private static readonly Clip Resting = Clip.Still("rest");
    private static readonly Clip Bobbing = Clip.Loop("bob", 2).Bob(5);

    private TextEx txtDay = null!;
    private Node goDue = null!;
    private Node goFinish = null!;
    private Animator tranItems = null!;

    public static SignItem Create(int day, float width, float height)
    {
        var cell = new SignItem(day);
        var tone = day == DailySign.LastDay ? Tone.Purple : Tone.Blue;
        // The fields are filled while this tree is being built, so SetState can only run after
        // Create has returned.
        return Ui.Box(
            Kit.Card(width, height),
            cell.goDue = Ui.Box(Kit.Tile(width, height, Tone.Orange), Kit.Rays(height, Color.White).At(0, -16),
                Kit.Highlight(width + 20, height + 16).At(0, 2)),
            Rewards(day).At(0, -16).Animated(out cell.tranItems, Resting, Bobbing),
            Kit.Tile(MathF.Min(width - 24, 260) * 2, CaptionHeight * 2, tone).Scaled(0.5f).At(0, height / 2 - 20),
            cell.txtDay = Kit.Title("", 27, tone).Size(MathF.Min(width - 44, 240), 40).At(0, height / 2 - 17),
            cell.goFinish = Ui.Box(
                Ui.Fill(Color.Hex(0xfff4d8).WithAlpha(0.55f)).Rounded(20).Size(width - 20, height - 66).At(0, -20),
                Kit.Icon("kit/tick", 96).At(0, -12))).Size(width, height).Named($"Day{day + 1}").Add(cell);
    }

    public void SetState()
    {
        int daysAhead = iDay - DailySign.Today;
        bool isDue = daysAhead == 0 && !LocalData.hasSingToday;
        goDue.Shown(isDue);
        // Earlier days show the tick, and today joins them once its gift is taken. Later days show
        // neither overlay.
        goFinish.Shown(daysAhead <= 0 && !isDue);
        tranItems.Play(isDue ? Bobbing.Name : Resting.Name);
        txtDay.Text = daysAhead switch
        {
            0 => LanguageManager.GetText("2002001"),
            1 => LanguageManager.GetText("2002002"),
            _ => LanguageManager.Format("2002003", iDay + 1),
        };
        if (daysAhead == 0)
            Node.MoveToFront();
    }

    private static Widget Rewards(int day)
    {
        const float Pitch = 180;
        var items = DailySign.ItemsOf(day);
        // Centres the row whatever its length: two rewards land at -90 and 90, three at -180, 0
        // and 180.
        var cells = items.Select((item, index) =>
            Kit.Reward(RewardSize).SetData(item.itemId, item.itemNum, symbol: "").At((index - (items.Count - 1) / 2f) * Pitch, 0));
        if (DailySign.FishOf(day) is not { } fish)
            return Ui.Box(cells);

        return Ui.Box(
            Ui.Box(cells).At(-220, 0),
            Kit.Glow(260).At(10, -4),
            Kit.Fish(FishModels.ArtOf(fish), 190).At(10, -6),
            Kit.Sparkles(200, count: 4),
            Kit.Title(fish.Name, 32, Tone.Purple).Size(190, 100).At(216, 0));
    }
}
