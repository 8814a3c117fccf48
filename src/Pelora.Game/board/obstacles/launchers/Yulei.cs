/*
 * Listens for cleared candies while enabled, and lowers showHp for each of its own colour. The
 * number on the dial follows later, when the tribute sent from the candy arrives and calls Charge.
 * At zero Charge starts Fire, which whistles, gives up both cells and races off while Sweep
 * destroys the path cell by cell. Judgement is held from each counted candy until its tribute
 * arrives, and again until the sweep is over.
 */
namespace Pelora.Game;

/// <summary>
/// A torpedo two cells long. Every candy of its colour that is cleared takes one off its number, and at 0 it races across the board
/// and destroys what lies ahead.
/// </summary>
public sealed class Yulei : SpecialBlock
{
    private const float EffectInterval = 1;
    private const float WhistleSeconds = 0.5f;
    private const float IgnitionSeconds = 0.167f;
    private const float ThrustSeconds = 0.133f;
    private const float RaceDistance = 30;
    private const float RaceSeconds = 2.25f;
    private const int RaceLift = 150;
    private const int SweptCells = 10;
    private const float SecondsPerCell = 0.08f;
    private const int KeepCellFrames = 15;

    /// <summary>More than any piece and its layers can take, in case one mends itself as fast as it is hit.</summary>
    private const int MostHits = 30;

    private static readonly Clip Moored = Clip.Loop(ObstacleClips.Idle, 3).Bob(1.5f).Part("screw").ScaleY(1, 0.5f, 1);
    private static readonly Clip Charging = Clip.Once("SubmarineCharging_01", 0.35f).Bump(0.07f).Flash(0.4f).Then(ObstacleClips.Idle);
    private static readonly Clip Firing = Clip.Loop("SubmarineFire", 0.12f).Drift(2).Glow(0.3f).Part("screw").ScaleY(1, 0.15f, 1);

    public Direct direct;

    private readonly Puppet hull = Piece.Part("obstacles/torpedo");
    private readonly Puppet gridCenter = Piece.Part("obstacles/dial");
    private readonly Label number = ObstacleArt.Number(29);
    private readonly Particles yuleiEffect = Particles.Of(Bursts.Trail("white", 70), Bursts.BubbleTrail().Scaled(1.6f));
    /// <summary>
    /// Until this time Charge shows no further puff, so a burst of candies gives about one a
    /// second.
    /// </summary>
    private float effectTimeCd;

    /// <summary>
    /// Found by offset from Yulei_Blue, so the torpedo kinds must keep the same order as the candy
    /// colours, with blue at value 0.
    /// </summary>
    public CandyType candyType => (CandyType)(type - SpecialBlockType.Yulei_Blue);

    /// <summary>Between its own cell and the one it faces.</summary>
    public override Vec3 RestPosition => base.RestPosition + direct.Downstream() * GameLogic.tileW / 2;

    public override void SetUp(LevelTile entry)
    {
        var torpedo = (SpecialBlockNunDirectTile)entry;
        // A level entry of 0 or less becomes 1, since a torpedo that starts at 0 would ignore
        // candies and never fire.
        SetDirect(Math.Max(torpedo.num, 1), torpedo.itemDirect);
        // Takes the cell ahead as its second one. The direction must be set first.
        Occupy(x + direct.Step().X, y + direct.Step().Y);
    }

    public void SetDirect(int num_, Direct direct_)
    {
        (Hp, showHp, direct) = (num_, num_, direct_);

        // It is drawn heading left. To head right it is mirrored, which keeps its eye on top.
        hull.Node.LocalAngles = direct switch
        {
            Direct.UpToDown => new Vec3(0, 0, 90),
            Direct.DownToUp => new Vec3(0, 0, -90),
            Direct.LeftToRight => new Vec3(0, 180, 0),
            _ => Vec3.Zero,
        };
        UpdateNum(num_);
    }

    /// <summary>
    /// Blows do nothing to it; only candies of its colour bring the number down.
    /// </summary>
    public override void TakeHit(Blow blow)
    {
    }

    public override void ShowRefusal()
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        yuleiEffect.Node.Active = false;
        EventSystem.AddMessage(EventType.DestoryTile, OnDestoryTile);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Pairs with OnEnabled. If it stayed subscribed, a disabled torpedo would go on counting
        // candies.
        EventSystem.RemoveMessage(EventType.DestoryTile, OnDestoryTile);
    }

    [Template(Piece.Blocks + "Yulei_Blue", SpecialBlockType.Yulei_Blue)]
    [Template(Piece.Blocks + "Yulei_Green", SpecialBlockType.Yulei_Green)]
    [Template(Piece.Blocks + "Yulei_White", SpecialBlockType.Yulei_White)]
    [Template(Piece.Blocks + "Yulei_Purple", SpecialBlockType.Yulei_Purple)]
    [Template(Piece.Blocks + "Yulei_Red", SpecialBlockType.Yulei_Red)]
    [Template(Piece.Blocks + "Yulei_Yellow", SpecialBlockType.Yulei_Yellow)]
    private static Yulei Build(Yulei torpedo, SpecialBlockType kind)
    {
        Piece.Of(torpedo, kind).With(torpedo.hull.With(torpedo.yuleiEffect.At(0.9f, 0).Ordered(-1)))
            .With(torpedo.gridCenter.With(torpedo.number));
        // candyType is worked out from type, so the hull is dyed only after Piece.Of has been
        // given the kind.
        torpedo.hull.Sprite = ObstacleArt.Dyed("obstacles/torpedo", torpedo.candyType);
        return torpedo.Animated(Moored, Charging, Firing).OutOfStep();
    }

    /// <summary>Hits the piece in a cell until it is gone or refuses. One that hits never wear down is hit once.</summary>
    private static void DestoryTile(int cell)
    {
        var (column, row) = Board.level.CellOf(cell);
        // A first strike without force. If it leaves the cell empty, there is nothing more to hit.
        Board.DestroyElements(column, row);
        if (Board.tiles[cell] is not { } piece)
            return;

        var hits = piece is ShipGun or ElementGenerator or Volcano or Hermitcrab ? 1 : MostHits;
        // Stops as soon as the reference no longer leads to this piece or the cell holds something
        // else, so that hits do not run on into a successor.
        for (var target = piece.Ref; hits > 0 && target.Tile == piece && Board.tiles[cell] == piece; hits--)
        {
            Board.DestroyElements(column, row, force: true);
            // A refusal ends the hits early, so a piece that cannot be hit now is not tried 30
            // times.
            if (!piece.PreHit())
                break;
            Board.ExplodeTile(piece, attackCount: GameLogic.Blast);
        }

        // If these hits emptied the cell, its drop frame is moved 15 frames ahead.
        if (Board.tiles[cell] == null)
            Board.SetTileDropFrame(cell, Time.Frame + KeepCellFrames);
    }

    /// <summary>Keeps the pieces in its way from falling out of it.</summary>
    private static List<TileRef> LockDropAction(List<int> path)
    {
        // Leaves out locked cells, empty cells and pieces that cannot be destroyed.
        var frozen = path.Where(cell => !Board.lockGrids[cell]).Select(cell => Board.tiles[cell]).OfType<Tile>()
            .Where(piece => piece.CanDestroy).ToList();
        frozen.ForEach(piece => piece.LockDropFrame = true);
        // Returned as references, because many of these pieces will be gone when the sweep comes
        // to release them.
        return frozen.ConvertAll(piece => piece.Ref);
    }

    /// <summary>
    /// At zero the dial is hidden along with its number.
    /// </summary>
    private void UpdateNum(int left) => (gridCenter.Node.Active, number.Text) = (left > 0, $"{left}");

    private void OnDestoryTile(object?[] args)
    {
        // Ignores other pieces and colours, a torpedo that has already counted down, and one whose
        // own cell is locked.
        if (args is not [Candy candy, ..] || candy.candyType != candyType || showHp <= 0 || Board.lockGrids[index])
            return;

        // The last candy may set off a sweep that wins the level.
        var (left, hold) = (--showHp, Board.HoldJudgement());
        // The count drops at once, but each tribute carries its own number: two candies cleared at
        // 3 bring 2 and 1. The hold is given up only after Charge, which may start Fire.
        Tribute.Send(candy, Position, () =>
        {
            Charge(left);
            hold.Dispose();
        });
    }

    private void Charge(int left)
    {
        UpdateNum(left);
        PlayAnimation(Charging.Name);
        // Only one tribute can carry 0, because candies are ignored once the count is there, so it
        // fires once.
        if (left == 0)
            Run(Fire());
        else if (Time.Now > effectTimeCd)
            ShowEffect();
    }

    private void ShowEffect()
    {
        effectTimeCd = Time.Now + EffectInterval;
        Fx.Show("locomotive_active", Position - direct.Downstream() * GameLogic.tileW * 0.8f);
    }

    private IEnumerator<Wait> Fire()
    {
        using var hold = Board.HoldJudgement();
        ShowEffect();
        SoundManager.Play("trainWhistle");
        yield return Wait.Seconds(WhistleSeconds);
        PlayAnimation(Firing.Name);
        yield return Wait.Seconds(IgnitionSeconds);
        ShowEffect();
        yield return Wait.Seconds(ThrustSeconds);

        // Gives up the cells 0.5 + 0.167 + 0.133 = 0.8 seconds after the whistle. Sweep still
        // reads x and y afterwards, so they must survive this call.
        LeaveCells();
        AddLayer(RaceLift);
        yuleiEffect.Node.Active = true;
        // Ends earlier tweens, which would otherwise compete with the race for its position.
        this.StopTweens();
        // The race takes 2.25 seconds and the sweep at most about 10 * 0.08 = 0.8, so the torpedo
        // is released well after its sweep has ended.
        this.MoveLocalTo(Position + direct.Downstream() * RaceDistance, RaceSeconds).Linear().Then(Release);
        yield return Wait.For(Sweep());
    }

    private IEnumerator<Wait> Sweep()
    {
        var (dx, dy) = direct.Step();
        // Steps run from 2 to 11, as 0 and 1 are its own cells. With a step of (1, 0) and x at 3
        // that gives columns 5 to 14, less those off the board.
        var path = Enumerable.Range(2, SweptCells).Select(steps => (X: x + dx * steps, Y: y + dy * steps))
            .Where(cell => Board.level.Contains(cell.X, cell.Y)).Select(cell => Board.level.IndexOf(cell.X, cell.Y)).ToList();

        // The whole path is frozen before the first cell is hit, or pieces further on could fall
        // out of the way as cells empty.
        var frozen = LockDropAction(path);
        foreach (var cell in path)
        {
            DestoryTile(cell);
            yield return Wait.Seconds(SecondsPerCell);
        }

        // Pieces that outlasted the sweep may fall again; references to those that are gone are
        // passed over.
        frozen.ForEach(survivor => survivor.Tile?.LockDropFrame = false);
    }
}
