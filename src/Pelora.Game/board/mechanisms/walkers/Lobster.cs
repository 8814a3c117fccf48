/*
 * Grows a body from a burrow over one cell after another, holding the cells it has entered, and
 * sends it off when moveCount reaches maxHp. OnEnabled resets the look; Ready starts a first peek
 * and the long-running Journey side by side. TakeHit only lowers showHp, which leaves steps owed.
 * Journey has Trample.Pinch open each cell, then MoveToNext claims it and stretches the body
 * through Reach. Collect frees the cells and hands the lobster to its goal flight.
 */
namespace Pelora.Game;

/// <summary>A lobster that comes out of its burrow by a cell for every hit. Out at full length, it leaves for its goal.</summary>
public sealed class Lobster : Walker
{
    private const float ShySeconds = 1;
    private const float PeekSeconds = 0.5f;
    private const float GrowSeconds = 0.3f;
    private const float LeapSeconds = 0.35f;
    private const float LeapScale = 2;

    /// <summary>How far the burrow lies behind the middle of its first cell, and the tail's root behind the middle of the head.</summary>
    private const float BurrowDepth = 0.3f;
    private const float Neck = 0.3f;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 2.4f).Part("claw-left").Sway(5).Part("claw-right").Sway(-5).Part("feelers").Sway(7, 2).Part("eyes").Blink(),
        Clip.Once("active", 0.45f).Part("claw-left").Turn(0, 20, -14, 8, 0).Part("claw-right").Turn(0, -20, 14, -8, 0)
            .Part("tail").Shake(4, 3).Then("idle"),
    ];

    private Node rig = null!;
    private Node soil = null!;
    private SpriteRenderer tail = null!;
    private Puppet whole = null!;
    private Animator soilAni = null!;
    private Direct direct;
    /// <summary>
    /// Cells entered beyond the first, which is also the head's distance from it in cells.
    /// </summary>
    private int moveCount;

    /// <summary>Its head, which is where a hit is best seen.</summary>
    public override Vec3 HitPosition => RestPosition + direct.Downstream() * moveCount * GameLogic.tileW;

    /// <summary>The middle of all that has come out.</summary>
    public override Vec3? PlaneAim => (RestPosition + HitPosition) / 2;

    /// <summary>
    /// Hits landed against steps taken: with maxHp 3 and showHp 1, two steps are owed, so this
    /// holds while moveCount is 0 or 1.
    /// </summary>
    private bool HasStepsLeft => moveCount < maxHp - showHp;

    /// <summary>Turns it the way it will grow.</summary>
    public void SetDirect(Direct direct_) => this.Turned((direct = direct_).Angle() + 180);

    public override void SetUp(LevelTile entry) => SetDirect((entry as SpecialBlockDirectTile)?.itemDirect ?? Direct.UpToDown);

    public override void Ready()
    {
        // Stays unseen until the peek, or a first step that comes sooner, brings it to full size.
        rig.Scale = Vec3.Zero;
        Run(ShowLobster());
        Run(Journey());
    }

    public override void TakeHit(Blow blow)
    {
        if (showHp == 0)
            return;

        ReduceShowHp(false);
        SoundManager.Play("Turtle");
        IsUnderWay = true;
    }

    public override void ShowRefusal() => PlayAnimation("active");

    protected override void OnEnabled()
    {
        // Undoes what an earlier run left behind: Collect hides the rig and the burrow, and a
        // moveCount above 0 would put the head in the wrong cell.
        base.OnEnabled();
        (moveCount, rig.Scale) = (0, Vec3.One);
        ShowWhole(false);
        Reach(0);
    }

    [Template(Piece.Blocks + nameof(Lobster))]
    private static Lobster Build(Lobster lobster) => Piece.Of(lobster, SpecialBlockType.Lobster).Animated(Clips).With(
        lobster.soil = new Node("Burrow").At(0, -BurrowDepth)
            .With(Piece.Part("devices/burrow-hole").At(0, 0.08f).Ordered(-2), Piece.Part("devices/burrow").Ordered(2))
            .Animated(out lobster.soilAni, Clip.Still("idle"), Clip.Once("active2", 0.35f).Squash(0.25f)),
        lobster.rig = new Node("Body").With(
            lobster.tail = DeviceParts.Strip("devices/lobster-body").Named("tail").At(0, -Neck).Turned(180).Ordered(-1),
            Piece.Part("devices/lobster-head")),
        lobster.whole = Piece.Part("devices/lobster"));

    private IEnumerator<Wait> ShowLobster()
    {
        yield return Wait.Until(() => GameLogic.isReadyToGame);
        yield return Wait.Seconds(ShySeconds);
        // A hit during the wait has already drawn it out, and the peek would pull its head back to
        // the first cell.
        if (moveCount > 0)
            yield break;

        soilAni.Play("active2");
        rig.ScaleTo(1, PeekSeconds).Eased(Ease.OutBack);
        Tween.Value(-BurrowDepth, 0, PeekSeconds, Reach).For(rig);
    }

    private IEnumerator<Wait> Journey()
    {
        while (moveCount < maxHp)
        {
            // Drops the lock once every earned step is taken, so the board can rest until the next
            // hit.
            IsUnderWay = HasStepsLeft;
            yield return Wait.Until(() => HasStepsLeft);

            // Counted from the first cell, so x and y must stay there while the body grows.
            var (column, row) = direct.Diagonal(x, y, ahead: moveCount + 1, side: 0);
            Passage passage;
            // Tries again in every step. Only a Busy cell keeps the board waiting; a Barred one
            // leaves the player free to move.
            while ((passage = PassageInto(column, row)) != Passage.Open)
            {
                IsUnderWay = passage == Passage.Busy;
                yield return Wait.NextStep;
            }
            yield return Wait.For(MoveToNext(column, row));
        }

        yield return Wait.For(Collect());
    }

    /// <summary>
    /// The bounds are checked before an index is made, so a cell beyond the edge is simply Barred.
    /// </summary>
    private static Passage PassageInto(int column, int row) =>
        Board.level.IsOnBoard(column, row) ? Trample.Pinch(Board.level.IndexOf(column, row)) : Passage.Barred;

    private Tween MoveToNext(int column, int row)
    {
        IsUnderWay = true;
        // Raised first, because the tween below takes its goal from it.
        moveCount++;
        // Nothing clears the cell behind: the body lies over all of them until LeaveCells.
        Board.SetTile(this, column, row);
        PlayAnimation("active");
        soilAni.Play("active2");
        Fx.Show("Lobster_soil", soil.WorldPosition);

        // The peek may still be running. It would fight over the same position, and stopping it
        // can leave the rig half grown, hence the full scale.
        rig.StopTweens();
        rig.Scale = Vec3.One;
        return Tween.Value(rig.LocalPosition.Y, moveCount * GameLogic.tileW, GrowSeconds, Reach).For(rig);
    }

    /// <summary>Puts the head this far from the middle of its first cell, with as much tail as reaches back into the burrow.</summary>
    private void Reach(float distance)
    {
        rig.At(0, distance);
        // The two offsets are equal, so the tail is as long as the distance. At the start of the
        // peek that is -0.3, which is cut to 0.
        tail.DrawnAt(GameLogic.tileW, MathF.Max(0, distance + BurrowDepth - Neck));
    }

    private IEnumerator<Wait> Collect()
    {
        using var judgement = Board.HoldJudgement();
        LeaveCells();
        Fx.Show("Lobster_soil", soil.WorldPosition);
        // The assignment also moves the lobster itself, so the whole figure appears where the head
        // was.
        Fx.Show("Blocks/Lobster", Position = HitPosition);
        ShowWhole(true);
        Layer = BoardLayer.Flight;
        // Takes back the turn given by SetDirect, so it leaves upright whichever way it grew.
        this.RotateTo(0, LeapSeconds);
        this.ScaleTo(LeapScale, LeapSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(LeapSeconds);

        GoalFlight.Launch(this, Board.OpenGoal(type), Flights.Dart);
    }

    private void ShowWhole(bool isOut)
    {
        whole.Shown(isOut);
        rig.Shown(!isOut);
        soil.Shown(!isOut);
    }
}
