namespace Pelora.Game;

/// <summary>The end of a level: judging it, playing on with more moves, and paying for a win.</summary>
public static class GameUtil
{
    /// <summary>Decides the outcome, once, when the level is over and the board has come to rest.</summary>
    public static void CheckEndGame()
    {
        if (GameData.isCheckGame || GameLogic.Instance is not { } board)
            return;

        GameData.isCheckGame = true;
        var isBonusLevel = board.level.limitType == LimitType.Special;
        if (!isBonusLevel && board.level.goals.TrueForAll(GameData.IsComplete))
        {
            TakeStock(board);
            UnlockNextLevel(board.level);
            PayWin(board);
            board.AwardSpecialCandies();
        }
        else if (GameData.currentStep > 0)
        {
            // A goal was met and has grown again since, as oil's does.
            Reopen();
        }
        else if (isBonusLevel)
        {
            UnlockNextLevel(board.level);
            PayWin(board);
            GetLevelReward();
        }
        else
        {
            OfferMoreMoves(board.level);
        }
    }

    /// <summary>Gives more moves, and lets a level that was lost go on.</summary>
    public static void AddStep(int addStepNum, bool isPlayAddAnim)
    {
        GameData.isAddStep = true;
        GameData.currentStep += addStepNum;
        Reopen();
        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep, isPlayAddAnim);
    }

    /// <summary>Ends the board, pays what the end bonus has added to the win and shows it.</summary>
    public static void GetLevelReward()
    {
        if (GameLogic.Instance is not { Node.Active: true } board)
            return;

        var settlement = board.settlement ?? PayWin(board);
        Tween.StopAll(TweenGroup.Views, complete: true);
        board.TearDown();
        settlement.Show();
    }

    /// <summary>Pays the win in the step that counts it, so that no way of ending the game can keep the one without the other.</summary>
    private static Settlement PayWin(GameLogic board)
    {
        board.settlement = new Settlement(board.level);
        board.settlement.Pay();
        return board.settlement;
    }

    private static void Reopen() => (GameData.isCheckGame, GameData.gameStatus) = (false, GameData.GameStatus.Start);

    /// <summary>Notes what is left on the board, before the end bonus blows it away.</summary>
    private static void TakeStock(GameLogic board)
    {
        var pieces = board.tiles.OfType<Tile>().ToList();
        GameData.remainSpecailCandy = pieces.Count(GameLogic.IsSpecialCandy);
        GameData.stripedCandyCount = pieces.Count(piece => piece is StripedCandy);
        GameData.wrappedCandyCount = pieces.Count(piece => piece is WrappedCandy);
        GameData.planeCandyCount = pieces.Count(piece => piece is PlaneCandy);
        GameData.ColorBombCount = pieces.Count(piece => piece is ColorBomb);
        GameData.gridCount = pieces.Count(piece =>
            piece is not (ShipGun or ElementGenerator or Volcano or Magician or SpecialBlock { type: SpecialBlockType.VolcanoIdle }));
    }

    private static void UnlockNextLevel(Level level)
    {
        GameData.unlockedNextLevel = level.id == LocalData.gameLevel;
        if (GameData.unlockedNextLevel)
            LocalData.gameLevel++;
    }

    private static void OfferMoreMoves(Level level)
    {
        FireBaseManager.Instance.PutEvent(GameData.isAddStep ? "Level_FailWithStep" : "Level_NeedContinue", "Value", level.id);
        FireBaseManager.Instance.PutEvent("Level_NeedContinue_Show");
        UIManager.UI.OpenView(UIKey.NoMovesView, UIlayer.Layer3, Dressing.Dialog);
    }
}
