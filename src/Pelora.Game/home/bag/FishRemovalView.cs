namespace Pelora.Game;

/// <summary>Asks before things leave an aquarium, and shows the beauty that it would lose.</summary>
/// <param name="decorationText">The question for one decoration, whose name is filled in.</param>
/// <param name="selectionText">The question for a selection from the bag.</param>
/// <param name="cancelEvent">The analytics event of the Cancel button.</param>
public abstract class FishRemovalView(string decorationText, string selectionText, string cancelEvent) : BaseView
{
    /// <summary>Where the first few things stand, the first in front.</summary>
    private static readonly Vec2[] Places = [new(-160, -78), new(-196, -14), new(-112, -4)];

    private readonly FishStand[] stands = [.. Places.Select((place, index) => FishStand.Create(index == 0 ? 0.44f : 0.32f).At(place))];
    private TextEx desc = null!;
    private IconLabel happyText = null!;

    protected List<FishData> fishDatas { get; private set; } = [];

    public virtual void SetData(FishType fishType, List<FishData> fishDatas)
    {
        this.fishDatas = fishDatas;
        foreach (var (stand, entry) in stands.Zip(fishDatas))
        {
            stand.Show(entry.Row);
        }

        happyText.Label.Text = $"-{fishDatas.Beauty}";
        desc.Text = fishType == FishType.Decorate
            ? LanguageManager.Format(decorationText, LanguageManager.GetText(fishDatas[0].Row.Name))
            : LanguageManager.GetText(selectionText);
    }

    public void Cancel()
    {
        Close();
        FireBaseManager.Instance.PutEvent(cancelEvent);
    }

    internal static IconLabel BeautyLine() => Kit.IconLabel("home/beauty", Kit.Number(32).OneLine(), 140, 54);

    /// <param name="title">The id of the dialog's title.</param>
    /// <param name="confirm">The button that goes ahead.</param>
    /// <param name="picture">Shows what becomes of the things.</param>
    protected Widget Dialog(string title, ButtonEx confirm, params IEnumerable<IHasNode?> picture) =>
        Kit.Dialog(title, height: 660, onClose: Cancel,
            Kit.Showcase(552, 210, Enumerable.Reverse(stands)).With(Kit.Icon("kit/arrow", 72)).With(picture).At(0, 144),
            desc = Kit.Body(lines: 2).At(0, -22),
            Kit.Inset(220, 70).At(0, -110).With(happyText = BeautyLine()),
            Kit.Button(Tone.Blue, "1000001", Cancel).At(-142, -222),
            confirm.At(142, -222));
}
