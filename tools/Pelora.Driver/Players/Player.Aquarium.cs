namespace Pelora.Driver;

// Stocking the aquarium: one of every kind, as soon as it can be had.
public sealed partial class Player
{
    private const int MostScrolls = 12;
    private const float ScrollLength = 300;
    private const double ArrivalSeconds = 6;

    private static bool IsWanted(FishVo row) => row.FitsAquarium && (row.StoredCopies.Count > 0 || IsNewAndAffordable(row));

    private static bool IsNewAndAffordable(FishVo row) =>
        row.IsListed && row.IsUnlocked && ItemUtil.GetItemCount(row.CostId) >= row.CostNum
        && !LocalData.fishDatas.data.Exists(fish => fish.fishId == row.Id);

    private void Shop()
    {
        while (FishCFG.items.Values.FirstOrDefault(IsWanted) is { } row)
        {
            bool isInBag = row.StoredCopies.Count > 0;
            game.Tap(row.IsDecoration ? "DecorateTab" : "FishTab");
            if (!row.IsDecoration)
                game.Tap(row.IsRare ? "Tab1" : "Tab0");

            ScrollTo($"FishItem{row.Id}").Tap($"FishItem{row.Id}").Tap(isInBag ? "PutFish" : "BuyFish");
            Note(isInBag ? Happening.Placed : Happening.Bought, row.ResName);

            // The newcomer's beauty may yet fill a star, which has pop-ups of its own.
            game.Wait(ArrivalSeconds);
            GetHome();
        }

        MoveToNewestAquarium();
    }

    private void MoveToNewestAquarium()
    {
        var newest = LocalData.unlockScenes.data.Max();
        if (newest == LocalData.currScene)
            return;

        game.Tap("SceneTab");
        ScrollTo($"SceneItem{newest}").Tap($"SceneItem{newest}");
        GetHome();
        Shop();
    }

    /// <summary>Drags the list to its end and back, until that card is in view.</summary>
    private TestGame ScrollTo(string card)
    {
        var middle = new Vec2(Camera.SurfaceWidth, Camera.SurfaceHeight) / 2;
        game.Wait(GlanceSeconds);
        for (var scroll = 0; scroll < 2 * MostScrolls && !game.CanTap(card); scroll++)
            game.Drag(middle, middle + new Vec2(0, scroll < MostScrolls ? ScrollLength : -ScrollLength), steps: 30).Wait(1);
        return game;
    }
}
