/*
 * Puts boosters on the board in two ways. UseGameBooster starts a coroutine that swaps random free
 * candies for specials one at a time, then hands a batch of candies to the win streak view. An
 * aimed booster starts in OnUseGameItem, which remembers the button and arms isUsingGameItem;
 * HandleBoosterInput then takes a press, lets CanAimAt judge the cell, resolves the booster and
 * disarms.
 */
namespace Pelora.Game;

// Boosters that are aimed at a cell, and those that turn free candies into specials as a level starts.
public sealed partial class GameLogic
{
    private const float RetryForFreeCandySeconds = 0.5f;

    /// <summary>
    /// HandleBoosterInput leaves this set after use, so isUsingGameItem, not this field, tells
    /// whether a booster is armed.
    /// </summary>
    private BuyGameItemButton? currUseGameItem;

    /// <summary>A booster is armed: the next press aims it, in place of picking up a piece.</summary>
    public bool isUsingGameItem
    {
        get;
        set
        {
            field = value;
            if (!value)
                UIManager.UI.CloseView(UIKey.GameItemUseView);
        }
    }

    /// <summary>The plain candies that nothing covers, moves or is about to hit.</summary>
    public List<Tile> FreeCandies() =>
    [
        .. tiles.OfType<Candy>().Where(candy => candy is { IsMove: false, IsChange: false, Hp: not 0, lockCount: 0 }
            && candy.candyType.IsColor() && !IsCover(candy.x, candy.y)),
    ];

    /// <summary>Turns free candies into the specials of these boosters, and at the start of a level those of the win streak too.</summary>
    public void UseGameBooster(IEnumerable<BoosterType> boosters, bool isStartGame) =>
        Run(UseGameBooster_([.. boosters.SelectMany(SpecialsOf)], isStartGame ? WinStreakBoosters() : []));

    /// <summary>
    /// The length of the result is the number of candies used up: HandV takes two. A type without a
    /// case gives an empty list, so UseGameBooster passes over it.
    /// </summary>
    private static SpecialCandyType[] SpecialsOf(BoosterType booster) => booster switch
    {
        BoosterType.H => [SpecialCandyType.BlueCandyHorizontalStriped],
        BoosterType.V => [SpecialCandyType.BlueCandyVerticalStriped],
        BoosterType.HandV => [SpecialCandyType.BlueCandyHorizontalStriped, SpecialCandyType.BlueCandyVerticalStriped],
        BoosterType.Bomb => [SpecialCandyType.BlueCandyWrapped],
        BoosterType.ColorBomb or BoosterType.ColorBomb2 => [SpecialCandyType.ColorBomb],
        _ => [],
    };

    private static List<BoosterType> WinStreakBoosters() =>
        DataUtil.IsWinStreakOpen() ? WinStreakBoostersAt(LocalData.WinStreakCurState) : [];

    internal static List<BoosterType> WinStreakBoostersAt(int stage) => stage switch
    {
        1 => [BoosterType.H, BoosterType.HuoJian],
        2 => [BoosterType.H, BoosterType.HuoJian, BoosterType.Bomb],
        3 => [BoosterType.H, BoosterType.ColorBomb, BoosterType.HuoJian, BoosterType.Bomb],
        _ => [],
    };

    /// <summary>
    /// One free candy is enough for chosen boosters, because UseGameBooster_ waits for each further
    /// one. The win streak takes its candies in one go, so stage 3 alone needs four.
    /// </summary>
    private bool CanNeedPutBooster()
    {
        var candiesNeeded = GameData.boosters.Count > 0 ? 1 : WinStreakBoosters().Count;
        return candiesNeeded > 0 && FreeCandies().Count >= candiesNeeded;
    }

    private IEnumerator<Wait> UseGameBooster_(List<SpecialCandyType> specials, List<BoosterType> winStreak)
    {
        foreach (var special in specials)
        {
            // The free candies are looked up afresh for each special, since the board may have
            // changed during the waits.
            while (FreeCandies().Count == 0)
                yield return Wait.Seconds(RetryForFreeCandySeconds);

            var candy = Rng.Game.Pick(FreeCandies());
            FxPool.Instance.BoosterStartEffect.Show(candy.Position);
            candy.Release();
            CreateSpecialCandy(special, candy.x, candy.y);
            yield return Wait.NextStep;
        }

        if (winStreak.Count == 0)
            yield break;

        // HandOverToWinStreak slices off exactly this many candies and would throw on a shorter
        // list. Nothing yields between this check and the call, so the count still holds there.
        while (FreeCandies().Count < winStreak.Count)
            yield return Wait.Seconds(RetryForFreeCandySeconds);
        HandOverToWinStreak(winStreak);
    }

    private void HandOverToWinStreak(List<BoosterType> boosters)
    {
        var candies = FreeCandies();
        Rng.Game.Shuffle(candies);
        candies = candies[..boosters.Count];

        // Nothing may hit, match or pick them while the boosters fly in.
        foreach (var candy in candies)
            (candy.Hp, candy.lockCount) = (0, 1);
        UIManager.UI.OpenView<WinStreakAnimView>(UIKey.WinStreakAnimView, UIlayer.Layer3, Dressing.None,
            view => view.InitAnimData(boosters, candies));
    }

    private void OnUseGameItem(object?[] args)
    {
        GameData.isUseItem = true;
        // Without a button among the arguments this is null; the next accepted press then uses
        // nothing and only disarms.
        currUseGameItem = args.FirstOrDefault() as BuyGameItemButton;
        isUsingGameItem = true;
        ClearSuggestedMatch();
    }

    private void HandleBoosterInput()
    {
        if (!Input.PointerPressed)
            return;

        var (x, y) = CellAt(PointerInWorld());
        if (!level.IsOnBoard(x, y))
        {
            // A press off the board cancels the booster, except during the guide for using items,
            // which keeps it armed.
            if (!GuideManager.IsInGuideByType(GuideType.UseItem))
                isUsingGameItem = false;
            return;
        }

        // A piece that spans several cells is aimed at through its own one.
        if (GetTile(x, y) is { } tile)
            (x, y) = (tile.x, tile.y);
        // A refused cell leaves the booster armed, so the player can aim again.
        if (!CanAimAt(x, y))
            return;

        if (currUseGameItem is { } button && Booster.Of(button.boosterType) is { } booster)
        {
            isShuffleHopeless = false;
            booster.Resolve(x, y, button.LaunchPosition);
            button.UseBooster();
        }
        isUsingGameItem = false;
        EventSystem.SendMessage(EventType.TileGuideOver);
    }

    private bool CanAimAt(int x, int y)
    {
        var index = level.IndexOf(x, y);
        // Cells under a sail are locked but have no entry in layerSkys, so they are refused. A
        // cell locked by its own sky piece passes, as that piece can take the hit.
        if (lockGrids[index] && layerSkys[index] == null)
            return false;

        // In an empty cell the hammer needs a background layer to strike, while other boosters may
        // land there regardless. The guide is asked only about cells with a piece.
        return tiles[index] is { } tile
            ? tile is not Collectable && GuideManager.CheckTileGuide(index)
            : currUseGameItem?.boosterType != BoosterType.Hammer || layerBackgrounds[index] != null;
    }
}
