/*
 * Plays the end bonus as a chain of routines. AwardSpecialCandiesAsync waits out the cheer, sends
 * a comet from the moves counter for each move, then fires the specials in volleys and finishes
 * with GameUtil.GetLevelReward, which tears the board down and shows the settlement. The win is
 * paid before this starts, so what is earned here is paid as a difference when the settlement is
 * shown.
 */
namespace Pelora.Game;

// After a win, every move that is left becomes a special, and all specials go off one after the other.
public sealed partial class GameLogic
{
    private const float CheerSeconds = 2;
    private const float CheerSecondsWithoutBonus = 2.3f;
    private const float CometSeconds = 0.5f;
    private const float CometInterval = 0.1f;
    private const float BonusFiringInterval = 0.3f;
    private const float QuietAfterBonus = 0.5f;
    private const float SecondsAfterSingleVolley = 2;
    private const int CoinsPerBonusSpecial = 5;
    private const float HorizontalShare = 0.4f;
    private const float VerticalShare = 0.3f;

    /// <summary>Where the moves counter is in the world. The heads-up display fills it in.</summary>
    public Vec3 movesPos;

    /// <summary>The win, paid when it was judged; the end bonus adds to it.</summary>
    public Settlement? settlement;

    private float lastBonusShot;

    public void AwardSpecialCandies() => Run(AwardSpecialCandiesAsync());

    /// <summary>
    /// One draw is split at 0.4 and 0.7: 0.25 gives a horizontal stripe, 0.55 a vertical one and
    /// 0.9 a wrapped candy.
    /// </summary>
    private static SpecialCandyType DrawBonusKind() => Rng.Game.Value switch
    {
        < HorizontalShare => SpecialCandyType.BlueCandyHorizontalStriped,
        < HorizontalShare + VerticalShare => SpecialCandyType.BlueCandyVerticalStriped,
        _ => SpecialCandyType.BlueCandyWrapped,
    };

    private IEnumerator<Wait> AwardSpecialCandiesAsync()
    {
        SoundManager.Play("LevelDoneSound");
        UIManager.UI.OpenView(UIKey.LevelResultAwardView, UIlayer.Layer3, Dressing.Fade);
        yield return Wait.Seconds(GameData.currentStep > 0 ? CheerSeconds : CheerSecondsWithoutBonus);

        if (GameData.currentStep > 0)
        {
            EventSystem.SendMessage(EventType.GameOver);
            yield return Wait.For(TurnMovesIntoSpecials());
            yield return Wait.For(FireAllSpecials());
        }

        // The skip button has settled the level already.
        if (!GameData.IsPass)
            GameUtil.GetLevelReward();
    }

    /// <summary>Only the counter runs down: the settlement still pays for every move.</summary>
    private IEnumerator<Wait> TurnMovesIntoSpecials()
    {
        var candies = tiles.Where(IsNormalCandy).Select(candy => candy!.Ref).ToList();
        Rng.Game.Shuffle(candies);
        var movesLeft = GameData.currentStep;
        foreach (var candy in candies.Take(movesLeft))
        {
            // The candy is looked up again at launch and at landing, as it may have gone by then.
            // A candy that is gone gets no comet, but its move is still counted down.
            if (candy.Tile is { } target)
                FxPool.Instance.RewardFlyToGridEffect.Show(movesPos).MoveTo(target.Position, CometSeconds)
                    .Then(() => TurnIntoSpecial(candy.Tile));

            SoundManager.Play("StepToEffectSound");
            EventSystem.SendMessage(EventType.SetLevelSteps, --movesLeft, false);
            yield return Wait.Seconds(CometInterval);
        }

        yield return Wait.Seconds(CometSeconds);
    }

    private void TurnIntoSpecial(Tile? candy)
    {
        if (candy is not { IsBusy: false })
            return;

        // The old candy leaves the cell before the special is created at the same x and y.
        candy.Release();
        FxPool.Instance.SpecailCreateEffect.Show(CreateSpecialCandy(DrawBonusKind(), candy.x, candy.y).Position);
    }

    private IEnumerator<Wait> FireAllSpecials()
    {
        foreach (var special in Pieces.Where(IsSpecialCandy))
            (special.isRewardTile, special.RewardNum) = (true, CoinsPerBonusSpecial);

        if (!GameData.OpenNewLevelRewardGoldCoin)
        {
            yield return Wait.For(FireVolley());
            yield return Wait.Seconds(SecondsAfterSingleVolley);
            yield break;
        }

        // The blasts make new specials, which carry coins too.
        GameData.NewRewardTile = true;
        // Starts the quiet time now, so that a first volley that fires nothing is not measured
        // against an old shot.
        lastBonusShot = Time.Now;
        do
        {
            yield return Wait.For(FireVolley());
            // A volley that fires nothing does not wait, so this step is what lets time pass and
            // the board settle between rounds.
            yield return Wait.NextStep;
        }
        while (Time.Now <= lastBonusShot + QuietAfterBonus || !isStable);
    }

    private IEnumerator<Wait> FireVolley()
    {
        // Cells are read as the index reaches them: a special made further on fires in this
        // volley, one made behind the index only in a later one.
        for (var index = 0; index < tiles.Length; index++)
        {
            if (tiles[index] is not (ISpecial and Tile special) || !special.PreHitPlain())
                continue;

            ExplodeTile(special);
            yield return Wait.Seconds(BonusFiringInterval);
            // Noted after the pause, so the quiet time ends about 0.3 + 0.5 = 0.8 seconds after
            // the last shot.
            lastBonusShot = Time.Now;
        }
    }
}
