/*
 * Keeps what it throws in candyType, specialCandyType and num, which SetData sets together with
 * the small picture on the label. Hits make the hat whirl, and with one left it begins to glow.
 * The last hit starts CreateElement, which tips the hat, picks landing cells, calls Throw for each
 * and only then takes the hat off the board. Judgement is held throughout.
 */
namespace Pelora.Game;

/// <summary>A hat that, with its last hit, throws candies of one colour or specials of one kind onto other candies.</summary>
public sealed class PirateHat : SpecialBlock
{
    private const float GlowDelay = 0.28f;
    private const float PauseSeconds = 0.1f;
    private const float TipSeconds = 0.2f;
    private const float EmptySeconds = 0.233f;
    private const float VanishSeconds = 0.567f;
    private const float ThrowSeconds = 0.5f;

    private static readonly Clip Whirl = Clip.Once("zhuan_2", 0.45f).Part("hat").Flip().Hop(14).Then(ObstacleClips.Idle);
    private static readonly Clip Tip = Clip.Once("die_2", TipSeconds).Part("hat").Turn(0, 160).MoveY(0, -34).Part("label").FadeOut();
    /// <summary>
    /// Hides the art while the piece itself is still on the board, until CreateElement reaches
    /// LeaveBoard.
    /// </summary>
    private static readonly Clip Gone = Clip.Still("gone").Hide();

    /// <summary>The colour it throws, or none if it throws specials.</summary>
    public CandyType candyType;
    public SpecialCandyType specialCandyType;
    public int num;

    /// <summary>The glow of a hat that has one hit left.</summary>
    private readonly Particles effect = Particles.Of(Bursts.Sparkles().Streaming(7).Scaled(0.7f));

    /// <summary>A small picture of what it throws.</summary>
    private readonly Puppet prize = Piece.Part("pieces/blue");

    /// <summary>
    /// A colour wins over a special. The result serves both as the key for the pool and as part of
    /// the picture's name.
    /// </summary>
    private Enum Thrown => candyType == CandyType.None ? specialCandyType : candyType;

    public void SetData(CandyType candyType_, SpecialCandyType specialCandyType_, int num_)
    {
        (candyType, specialCandyType) = (candyType_, specialCandyType_);
        // With neither a colour nor a special set, the number becomes 0, so the label stays blank
        // and nothing is thrown.
        num = Thrown is SpecialCandyType.None ? 0 : num_;
        prize.Sprite = num > 0 ? Art.Load($"gameinterface/Tile-Candy-{Thrown}") : null;
    }

    public override void SetUp(LevelTile entry)
    {
        var hat = (SpecialBlockElementTile)entry;
        SetData(hat.candyType, hat.specialCandyType, hat.num);
    }

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        var hat = (PirateHat)original;
        // Goes through SetData so that the label's picture is set along with the values.
        SetData(hat.candyType, hat.specialCandyType, hat.num);
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        SoundManager.Play("DyeBottleAttack");
        if (showHp > 0)
            PlayAnimation(Whirl.Name);
        // The count is read again after the delay, because the last hit can land within those 0.28
        // seconds and the glow must then stay off.
        if (showHp == 1)
            After(GlowDelay, () => effect.Node.Active = showHp > 0);
    }

    public override void Explode() => Run(CreateElement());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The glow is switched off each time the hat is enabled, so one from earlier use does not
        // carry over.
        effect.Node.Active = false;
    }

    [Template(Piece.Blocks + "PirateHat")]
    private static PirateHat Build(PirateHat hat) => Piece.Of(hat, SpecialBlockType.PirateHat, ObstacleArt.Stages("pirate-hat", 3))
        .With(Piece.Part("obstacles/label").Scaled(0.85f).At(0.26f, -0.26f).With(hat.prize.Scaled(0.4f)), hat.effect)
        .Animated(ObstacleClips.Still, Whirl, Tip, Gone);

    private IEnumerator<Wait> CreateElement()
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(PauseSeconds);
        PlayAnimation(Tip.Name);
        yield return Wait.Seconds(TipSeconds);

        // The level's lists of landing cells are the ice house's, where there is one.
        Landing.Choose(num, cell => Landing.HoldsFreeCandy(cell, spared: candyType), followsLists: !GameData.HasIceHouse).ForEach(Throw);
        // The throws start 0.1 + 0.2 = 0.3 seconds in. The two waits from here bring the hat's
        // exit to 1.1 seconds.
        yield return Wait.Seconds(EmptySeconds);

        Fx.Show("PirateHat_clear", Position);
        PlayAnimation(Gone.Name);
        yield return Wait.Seconds(VanishSeconds);
        LeaveBoard();
    }

    private void Throw(int cell)
    {
        const float Brim = 0.3f, StartScale = 0.2f, GrowSeconds = 0.3f, TrailLingers = 0.5f;

        var piece = TilePool.Take<Tile>(Thrown).Scaled(StartScale);
        var trail = Particles.Of(Bursts.SparkleTrail() with { Duration = ThrowSeconds });
        // Full size is reached after 0.3 seconds, before the piece lands at 0.5.
        piece.ScaleTo(1, GrowSeconds);
        Landing.Throw(piece, Position + Vec3.UnitY * Brim, cell, ThrowSeconds, Ease.Linear, landed: () =>
        {
            // The trail is moved from the landed piece to the pool's node, keeping its place, so
            // that it can fade for half a second without following the piece.
            trail.Ordered(BoardLayer.Effects).Node.SetParent(TilePool.Instance, keepWorld: true);
            trail.Node.Destroy(TrailLingers);
        });
        piece.With(trail);
    }
}
