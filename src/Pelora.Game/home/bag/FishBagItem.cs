/*
 * Builds the card for one bag entry, with an orange, ticked tile as the mark of its toggle. The
 * toggle alone holds the selection, which isSelect reads, and a change plays the click sound
 * before it calls onChanged.
 */
namespace Pelora.Game;

/// <summary>One fish or decoration in the bag view. A tap selects it or lets it go.</summary>
public sealed class FishBagItem : WidgetComponent
{
    internal static readonly Vec2 CardSize = new(190, 176);

    private Toggle toggle = null!;
    private FishStand fishRoot = null!;

    public required FishData fishData { get; init; }

    public bool isSelect => toggle.IsOn;

    internal static FishBagItem Create(FishData entry, Action onChanged)
    {
        var item = new FishBagItem { fishData = entry, fishRoot = FishStand.Create(0.4f).At(0, -56) };
        var tick = Kit.Icon("kit/tick", 64).Anchored(Anchors.BottomRight).At(-32, 36);
        var marks = Kit.Tile(CardSize.X, CardSize.Y, Tone.Orange).With(tick);
        var card = Kit.Tile(CardSize.X, CardSize.Y, entry.Row.IsRare ? Tone.Purple : Tone.Blue).With(marks, item.fishRoot);
        item.toggle = Ui.Toggle(card, marks, _ =>
        {
            SoundManager.Play(SoundManager.Click);
            onChanged();
        });
        // The item goes in last, because OnCreated draws into fishRoot and isSelect needs the
        // toggle.
        return card.Named($"BagItem{entry.fishId}").Node.Add(item);
    }

    protected override void OnCreated() => fishRoot.Show(fishData.Row);
}
