namespace Pelora.Game;

/// <summary>Money lying on the board of a bonus level. One hit collects it, and the win pays it out.</summary>
public abstract class Coin : GoalCandy
{
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 3).Glint(0, 0.2f);

    protected override void ShowHit(Blow blow) => FxPool.Instance.GetCandyExplosionPool(CandyType.Blue).Show(RestPosition);

    protected override void Break()
    {
        LeaveCells();
        Board.IsMoveGoal(this, Position);
        Release();
    }

    [Template(Piece.Candies + "Gold")]
    private static Coin BuildGold(Gold coin) => Build(coin, CandyType.Gold, "ItemIcon/coin");

    [Template(Piece.Candies + "Diamond")]
    private static Coin BuildDiamond(Diamond coin) => Build(coin, CandyType.Diamond, "ItemIcon/diamond");

    [Template(Piece.Candies + "FishCoin")]
    private static Coin BuildShell(FishCoin coin) => Build(coin, CandyType.FishCoin, "ItemIcon/fishcoin");

    private static Coin Build(Coin coin, CandyType kind, string art) => Piece.Of(coin, kind, art).Animated(Idle).OutOfStep();
}

public sealed class Gold : Coin;

public sealed class Diamond : Coin;

/// <summary>A shell, the aquarium's currency.</summary>
public sealed class FishCoin : Coin;
