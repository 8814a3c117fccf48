/*
 * Gives the player extra moves by flying a numbered wheel to the moves counter. SetNum keeps the
 * number and its label in step, whether the value comes from the level entry, a copied tile or the
 * default of 1 set on enabling. Explode starts FlyToMoves, which frees the cell first and adds the
 * moves only when the flight is over.
 */
namespace Pelora.Game;

/// <summary>A ship's wheel that flies to the moves counter when it is hit, and adds its number to the moves.</summary>
public sealed class Shiprudder : Candy
{
    private const int KeepCellFrames = 10;
    private const float Swollen = 1.2f;
    private const float SwellSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;

    private static readonly Clip Steering = Clip.Loop(ObstacleClips.Idle, 4).Part("wheel").Sway(12);
    private static readonly Clip Spinning = Clip.Loop("collect", FlightSeconds).Part("wheel").Spin();

    private readonly Label num = ObstacleArt.Number(26);

    public int addStepNum { get; private set; }

    public override bool HasOwnHitPoints => true;

    /// <summary>The level is neither won nor being wound up, so further moves can be played.</summary>
    private static bool IsStillToWin =>
        !GameData.isCheckGame && (Board.level.limitType == LimitType.Special || !Board.level.goals.TrueForAll(GameData.IsComplete));

    public void SetNum(int num_) => (addStepNum, num.Text) = (num_, $"+{num_}");

    /// <summary>
    /// The entry must be a CandyNumTile. A number of 0 or less becomes 1, so the wheel adds at
    /// least one move.
    /// </summary>
    public override void SetUp(LevelTile entry) => SetNum(Math.Max(((CandyNumTile)entry).num, 1));

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        SetNum(((Shiprudder)original).addStepNum);
    }

    public override void Explode() => Run(FlyToMoves());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetNum(1);
    }

    [Template(Piece.Candies + "Shiprudder")]
    private static Shiprudder Build(Shiprudder wheel) =>
        Piece.Of(wheel, CandyType.Shiprudder, "obstacles/rudder").With(wheel.num).Animated(Steering, Spinning).OutOfStep();

    private IEnumerator<Wait> FlyToMoves()
    {
        // Holds the verdict until the moves have been added; otherwise the level could be judged
        // on the old count during the flight.
        using var hold = Board.HoldJudgement();
        // The cell is looked up by index while the wheel still occupies it, so this comes before
        // LeaveCells.
        Board.SetTileDropFrame(index, Time.Frame + KeepCellFrames);
        LeaveCells();
        Layer = BoardLayer.Flight;
        PlayAnimation(Spinning.Name);
        SoundManager.Play("FishClickSound");

        // Earlier tweens would pull against the swell and the flight, so they are stopped first.
        this.StopTweens();
        this.ScaleTo(Swollen, SwellSeconds).Eased(Ease.OutBack, overshoot: 2);
        yield return Wait.For(this.MoveLocalTo(Board.movesPos, FlightSeconds).Eased(Ease.InSine));

        // Play is reopened only if the level is still to be won, but the moves are added either
        // way. Under a Special limit the goals are not consulted.
        if (IsStillToWin)
            GameData.gameStatus = GameData.GameStatus.Start;
        GameData.currentStep += addStepNum;
        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep, true);
        FxPool.Instance.ExchangeCollect.Show(Position);
        Release();
    }
}
