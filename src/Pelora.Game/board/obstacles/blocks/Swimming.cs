/*
 * Takes its colour from its type, and lets a hit from the side through only if the attacker is a
 * candy of that colour. ReduceHp and TakeHit both make this test, so they must stay in step.
 * ChangeColor swaps the type and cross-fades the picture, and OnEnabled brings back the type that
 * the float was created with. The last hit sends TileCollect and launches the float to its goal.
 */
namespace Pelora.Game;

/// <summary>A float with a candle. From the side, only candies of its own colour hit it.</summary>
public sealed class Swimming : SpecialBlock
{
    private const float FadeSeconds = 0.5f;

    private static readonly Clip Floating =
        Clip.Loop(ObstacleClips.Idle, 2.6f).Bob(2.5f).Sway(2.5f, phase: 0.25f).Part("light").Breathe(0.06f, beats: 5).Sway(4, beats: 3);

    /// <summary>Played by its lane when another float is taken from it.</summary>
    private static readonly Clip Rocked = Clip.Once("swimring_active2", 0.7f).Wobble(12).Part("light").Bump(0.5f).Then(ObstacleClips.Idle);

    /// <summary>Its former colour, fading away over the new one.</summary>
    private readonly Puppet formerLook = Piece.Part("obstacles/float");
    /// <summary>
    /// ChangeColor overwrites type, so the first one is kept here for the next time the float is
    /// enabled.
    /// </summary>
    private SpecialBlockType firstType;

    /// <summary>
    /// Relies on the Swimming kinds and the candy colours having the same order: SwimmingBlue + 2
    /// gives the candy type with value 2. ChangeColor does the reverse.
    /// </summary>
    public CandyType Color => (CandyType)(type - SpecialBlockType.SwimmingBlue);

    /// <summary>
    /// False for no attacker and for any tile that isn't a candy.
    /// </summary>
    public bool CanBeDestroySideByTile(Tile? attackTile) => attackTile is Candy candy && candy.candyType == Color;

    public void ChangeColor(CandyType candyType)
    {
        // A fade left over from an earlier change would go on lowering the alpha that is set to 1
        // next. The old sprite must also be copied before UpdateStatus replaces it.
        formerLook.StopTweens();
        (formerLook.Sprite, formerLook.Alpha) = (spriteRenderer!.Sprite, 1);
        formerLook.FadeTo(0, FadeSeconds);
        type = SpecialBlockType.SwimmingBlue + (int)candyType;
        UpdateStatus();
    }

    public override void ReduceHp(bool isSpecail, bool isSide, Tile? attackTile)
    {
        if (!isSide || CanBeDestroySideByTile(attackTile))
            base.ReduceHp(isSpecail, isSide, attackTile);
    }

    public override void TakeHit(Blow blow)
    {
        if (blow.IsSide && !CanBeDestroySideByTile(blow.Attacker))
            return;

        SoundManager.Play("FishClickSound");
        base.TakeHit(blow);
    }

    /// <summary>
    /// The picture depends on the colour alone, not on the hit points.
    /// </summary>
    public override void UpdateStatus() => spriteRenderer!.Sprite = ObstacleArt.Dyed("obstacles/float", Color);

    public override void Explode()
    {
        LeaveCells();
        EventSystem.SendMessage(EventType.TileCollect, this);
        // Floats of every colour go to the one Swimming goal.
        GoalFlight.Launch(this, Board.OpenGoal(SpecialBlockType.Swimming));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        firstType = type;
    }

    protected override void OnEnabled()
    {
        (type, formerLook.Alpha) = (firstType, 0);
        // Comes after the type is restored, so the base call already sees the first colour.
        base.OnEnabled();
    }

    [Template(Piece.Blocks + "SwimmingBlue", SpecialBlockType.SwimmingBlue)]
    [Template(Piece.Blocks + "SwimmingGreen", SpecialBlockType.SwimmingGreen)]
    [Template(Piece.Blocks + "SwimmingWhite", SpecialBlockType.SwimmingWhite)]
    [Template(Piece.Blocks + "SwimmingPurple", SpecialBlockType.SwimmingPurple)]
    [Template(Piece.Blocks + "SwimmingRed", SpecialBlockType.SwimmingRed)]
    [Template(Piece.Blocks + "SwimmingYellow", SpecialBlockType.SwimmingYellow)]
    private static Swimming Build(Swimming ring, SpecialBlockType kind) =>
        Piece.Of(ring, kind, "obstacles/float").With(ring.formerLook).Animated(Floating, Rocked).OutOfStep();

    /// <summary>The goal's picture, which stands for floats of every colour.</summary>
    [Template(Piece.Blocks + "Swimming")]
    private static SpecialBlock BuildGoal() => Piece.Of(new SpecialBlock(), SpecialBlockType.Swimming, "obstacles/float-goal");
}
