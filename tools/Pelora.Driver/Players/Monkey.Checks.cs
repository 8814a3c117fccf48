namespace Pelora.Driver;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    private static readonly TimeSpan LongestImpatience = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan LongestDeafness = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestWayOut = TimeSpan.FromMinutes(3);

    private TimeSpan lastSignOfLife;

    private static void CheckBalances()
    {
        if (!GameData.loginReady)
            return;

        int[] counted = [ItemId.Diamond, ItemId.Gold, ItemId.Shell, ItemId.FishPiece, ItemId.CardToken, ItemId.MergeToken];
        foreach (var item in counted.Concat(ItemId.LevelBoosters).Concat(ItemId.StartBoosters))
        {
            if (ItemUtil.GetItemCount(item) is < 0 and var count)
                throw new GameFailure($"The player has {count} of item {item}.");
        }

        if (LocalData.lives < 0)
            throw new GameFailure($"The player has {LocalData.lives} lives.");
    }

    /// <summary>Once the game seems to take no input, the monkey holds still, so that no restart of its own hides a hang.</summary>
    private void CheckForLife()
    {
        if (TakesInput())
            lastSignOfLife = game.Played;
        else if (game.Played - lastSignOfLife > LongestImpatience)
            AwaitLife();
    }

    private bool TakesInput() => game.IsBoardInPlay || game.IsOpen(UIKey.GameItemUseView) || WidgetProbe.Tappable().Count > 0;

    private void AwaitLife()
    {
        for (var end = game.Played + LongestDeafness; !TakesInput(); game.Wait(0.5))
        {
            if (game.Played > end)
                throw new GameFailure($"The game takes no input. Open: {string.Join(", ", game.OpenViews)}");
        }

        lastSignOfLife = game.Played;
    }

    /// <summary>With the services mended, backing out and tapping about must lead to the bare home screen or a board in play.</summary>
    private void FindWayOut()
    {
        bool IsOut() => game.IsBoardInPlay || game.IsAtBareHome;

        MendServices();
        for (var end = game.Played + LongestWayOut; !IsOut(); game.Wait(0.5))
        {
            if (game.Played > end)
                throw new GameFailure($"There is no way out of {string.Join(", ", game.OpenViews)} by {string.Join(", ", game.Tappable)}.");

            AwaitLife();
            if (!IsOut())
                Note($"[{string.Join(' ', game.OpenViews)}] to get out, {(random.Next(4) > 0 ? PressBack() : TapSomething())}");
            if (Loop.WantsToQuit)
                game.Launch();
        }
    }
}
