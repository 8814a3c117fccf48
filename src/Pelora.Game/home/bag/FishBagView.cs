/*
 * Lists the contents of one aquarium as selectable cards and hands the chosen ones to a
 * confirmation dialog. SetData fills the grid and gives each card UpdateSelect as its callback;
 * Save and Sale then pass their list on to a FishRemovalView. The selection is not stored
 * anywhere: it is read afresh from the cards' isSelect flags whenever it is needed.
 */
namespace Pelora.Game;

/// <summary>Everything placed in one aquarium, for the player to pick from and then store or sell.</summary>
public sealed partial class FishBagView : BaseView
{
    private readonly List<FishBagItem> fishBagItems = [];
    private Widget grid = null!;
    private TextEx desc = null!;
    private Node btns = null!;
    private IconLabel saveValue = null!;
    private IconLabel saleValue = null!;
    private ButtonEx saleBtn = null!;
    private RewardRow itemRewards = null!;

    private List<FishData> Selection => [.. fishBagItems.Where(item => item.isSelect).Select(item => item.fishData)];

    private List<FishData> Sellable => Selection.FindAll(entry => entry.Row.CanSale == 1);

    /// <summary>Moves rare fish ahead of normal ones. Decorations keep their places.</summary>
    public static void SortFishData(List<FishData> entries)
    {
        // Swaps each normal fish with the next rare one behind it: normal, decoration, normal,
        // rare becomes rare, decoration, normal, normal. At the last index the search starts at
        // Count, which FindIndex accepts and answers with -1.
        for (int i = 0; i < entries.Count; i++)
        {
            int rare = entries.FindIndex(i + 1, entry => entry.Row.IsRare);
            if (entries[i].Row.Type == (int)FishType.Normal && rare >= 0)
            {
                (entries[i], entries[rare]) = (entries[rare], entries[i]);
            }
        }
    }

    public void SetData(int sceneId)
    {
        var entries = LocalData.fishDatas.data.FindAll(entry => entry.sceneId == sceneId && FishCFG.items.ContainsKey(entry.fishId));
        SortFishData(entries);
        fishBagItems.AddRange(entries.Select(entry => FishBagItem.Create(entry, UpdateSelect)));
        grid.With(fishBagItems);
        UpdateSelect();
        FireBaseManager.Instance.PutEvent("A_M_A_MoveShow", "Value", sceneId);
    }

    public void Save() => Ask(UIKey.FishSaveView, Selection, "A_M_A_MoveMoveClick");

    public void Sale() => Ask(UIKey.FishSaleView, Sellable, "A_M_A_MoveSaleClick");

    private static void Ask(string dialog, List<FishData> entries, string analyticsEvent)
    {
        if (entries.Count > 0)
        {
            // FishType.Normal picks the question for a selection, even when decorations are among
            // the entries.
            UIManager.UI.OpenView<FishRemovalView>(dialog, UIlayer.Layer3, Dressing.Dialog, view => view.SetData(FishType.Normal, entries));
            FireBaseManager.Instance.PutEvent(analyticsEvent);
        }
    }

    private void UpdateSelect()
    {
        var (selection, sellable) = (Selection, Sellable);
        desc.Shown(selection.Count == 0);
        btns.Shown(selection.Count > 0);
        // Storing takes the whole selection but selling only the entries with CanSale 1, so the
        // two losses can differ, and Sale can be unavailable while Save still has something to do.
        saveValue.Label.Text = $"-{selection.Beauty}";
        saleValue.Label.Text = $"-{sellable.Beauty}";
        saleBtn.Available = sellable.Count > 0;
        itemRewards.SetData(sellable.Proceeds, "+");
    }
}
