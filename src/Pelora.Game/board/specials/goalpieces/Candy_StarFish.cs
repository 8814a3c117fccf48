/*
 * Keeps a starfish whose remaining hits are its Hp, shown in the number on it. ShowHit bursts in
 * the present colour and, while hits remain, recolours the piece; Break empties the cell and
 * releases the piece. The field candyType changes with each new colour, but candyType_ stays as
 * built, so OnEnabled can restore the pool's colour on reuse.
 */
namespace Pelora.Game;

/// <summary>A starfish matches like a candy, but has to be matched several times, and takes another colour after each.</summary>
public sealed class Candy_StarFish : GoalCandy
{
    private const int RefillHoldFrames = 10;
    private const float FlightDelay = 0.3f;

    /// <summary>The row of the tile table and the palette colour of each starfish, from <see cref="CandyType.StarFish_Blue"/> on.</summary>
    private static readonly (int Row, string Colour)[] Looks =
        [(10084, "blue"), (10085, "green"), (10087, "white"), (10086, "purple"), (10082, "red"), (10083, "yellow")];

    /// <summary>
    /// The number sways against the body, which cancels the tilt and keeps it upright.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 3.2f).Sway(3).Part("Number").Sway(-3);
    private static readonly Clip Cartwheel =
        Clip.Once("Starfish", 0.45f).Bump(0.3f).Turn(0, (1, -360, Ease.OutCubic)).Then(PieceClips.Idle);

    /// <summary>The colour of its pool, which it goes back to.</summary>
    private CandyType candyType_;
    private Label number = null!;

    public void SetNum(int num)
    {
        Hp = showHp = num;
        UpdateStatus();
    }

    public override void SetUp(LevelTile entry)
    {
        // Any other kind of entry leaves the hit count as it was.
        if (entry is CandyNumTile numbered)
            SetNum(numbered.num);
    }

    public override void UpdateStatus() => number.Shown(showHp > 0).Text = showHp.ToString();

    public override void Explode()
    {
    }

    public override void ShowExplosionFx(ClearedBy cause)
    {
    }

    public override void FlyToGoal(Vec3 from)
    {
        if (Board.OpenGoal(CandyType.StarFish_Goal) is not { } goal)
            return;

        var likeness = TilePool.Take<Candy_StarFish>(candyType).At(from);
        // Zero hides the number, as UpdateStatus shows it only above 0.
        likeness.SetNum(0);
        likeness.PlayAnimation(Cartwheel.Name);
        SoundManager.Play("Jellyfish");
        GoalFlight.Launch(likeness, goal, flight => flight.Swoop(FlightDelay));
    }

    protected override void OnEnabled()
    {
        TakeColour(candyType_);
        base.OnEnabled();
    }

    protected override void ShowHit(Blow blow)
    {
        // The offset from StarFish_Blue is the plain colour: StarFish_Green, one past it, gives
        // CandyType 1. It has to be read before Recolour changes candyType.
        FxPool.Instance.GetCandyExplosionPool((CandyType)(candyType - CandyType.StarFish_Blue)).Show(RestPosition);
        SoundManager.Play("DyeBottleAttack");
        if (showHp > 0)
            Recolour();
        if (blow.CanAttackDestroySide)
            Board.DestroySide(this);
    }

    protected override void Break()
    {
        Depart();
        // Holds back the refill of the cell for ten frames. Release comes last, since index and
        // Position are still read here.
        Board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
        Board.IsMoveGoal(this, Position);
        Release();
    }

    [Template(Piece.Candies + "StarFish_Blue", CandyType.StarFish_Blue)]
    [Template(Piece.Candies + "StarFish_Green", CandyType.StarFish_Green)]
    [Template(Piece.Candies + "StarFish_White", CandyType.StarFish_White)]
    [Template(Piece.Candies + "StarFish_Purple", CandyType.StarFish_Purple)]
    [Template(Piece.Candies + "StarFish_Red", CandyType.StarFish_Red)]
    [Template(Piece.Candies + "StarFish_Yellow", CandyType.StarFish_Yellow)]
    private static Candy_StarFish Build(Candy_StarFish star, CandyType kind)
    {
        star.candyType_ = kind;
        star.number = Ui.WorldLabel("", 36).Outlined(Palette.Outline("blue")).Named("Number").At(0.27f, -0.25f).Ordered(1);
        return Piece.Of(star, kind, "pieces/starfish").With(star.number).Animated(Idle, Cartwheel).OutOfStep();
    }

    [Template(Piece.Candies + "StarFish_Goal")]
    private static Candy BuildGoal(Candy picture) => Piece.Of(picture, CandyType.StarFish_Goal, "pieces/starfish-goal");

    /// <summary>Takes any other of the level's colours. Where there is none, it keeps its own.</summary>
    private void Recolour()
    {
        // Reverses the offset used in ShowHit. With blue and red in the level, a blue starfish can
        // only become red; with blue alone the list is empty.
        var others = Board.level.availableColors.Where(colour => colour.IsColor())
            .Select(colour => CandyType.StarFish_Blue + (int)colour).Where(kind => kind != candyType).ToList();
        if (others.Count > 0)
            TakeColour(Rng.Game.Pick(others));

        PlayAnimation(Cartwheel.Name);
        // Set after any new candyType is in place, since that colour may match its neighbours; it
        // is set even when the colour stayed.
        GameLogic.isHandleMatches = true;
    }

    private void TakeColour(CandyType kind)
    {
        // StarFish_White is two past StarFish_Blue, so it takes row 10087; Looks has to keep the
        // order of the enum.
        var (row, colour) = Looks[kind - CandyType.StarFish_Blue];
        candyType = kind;
        UseRow(row);
        spriteRenderer!.Sprite = Art.Load($"pieces/starfish@{colour}");
    }
}
