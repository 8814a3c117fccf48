namespace Pelora.Game;

// While the moves left are fired off, the first goal counter counts coins and a tap skips to the win screen.
public sealed partial class GameView
{
    private const float BarAwaySeconds = 0.2f;
    private const float CoinSeconds = 1;
    private const float CoinGrowSeconds = 0.5f;
    private const float CoinGap = 0.1f;

    /// <summary>A coin first dives this far and swings away from the counter, in world units and as a share of the distance.</summary>
    private const float CoinDive = 5, CoinSwing = 0.3f;

    private Node pass = null!;
    private int levelRewardCoin;

    public void PassGame()
    {
        pass.Hidden();
        if (GameData.IsPass || GameLogic.Instance.OrNull() is not { } board)
        {
            return;
        }

        board.StopRoutines();
        board.Enabled = false;
        GameData.IsPass = true;
        GameUtil.GetLevelReward();
    }

    protected override void Update()
    {
        // The settlement takes the board away, and with it anything to skip.
        pass.Active &= GameLogic.Instance.Exists();
    }

    private void GameOver()
    {
        bottom.StopTweens();
        bottom.SlideTo(BottomAway, BarAwaySeconds).Then(() => pass.Shown());
        head.Play(Mascot.Good);
        goals.First.isCoin = true;
        goals.Fill([Goal.Of(CandyType.Gold, amount: 0)]);
        ShowCoins(ParameterCFG.Int(Parameter.WinGold));
    }

    private void ShowCoins(int coins) => goals.First.SetAmount(levelRewardCoin = coins, showAnimation: true);

    private void OnLevelRewardCoin(Vec3 position, int count)
    {
        for (int index = 0; index < count && !GameData.IsPass; index++)
        {
            FlyCoin(position + new Vec3(Rng.Looks.Range(-0.3f, 0.3f), Rng.Looks.Range(-0.5f, 0.5f), 0), delay: index * CoinGap);
        }
    }

    private void FlyCoin(Vec3 start, float delay)
    {
        var target = goals.First.Node.WorldPosition with { Z = 0 };
        var control = start + new Vec3((start.X - target.X) * CoinSwing, -CoinDive, 0);
        var coin = FxPool.Instance.RewardFlyToGoalEffect.Show(start);
        coin.Scaled(0.5f).ScaleTo(0.8f, CoinGrowSeconds);
        Tween.Value(0, 360, CoinGrowSeconds, degrees => coin.LocalAngles = new Vec3(0, degrees, 0)).Delay(delay).For(coin);
        Tween.Value(0, 1, CoinSeconds, t => coin.WorldPosition = Bezier.CalculateCubicBezierPoint(t, start, control, target))
            .Eased(Ease.InQuart).Delay(delay).For(coin)
            .Then(() =>
            {
                coin.Get<PooledObject>()?.Return();
                ShowCoins(levelRewardCoin + 1);
            });
    }
}
