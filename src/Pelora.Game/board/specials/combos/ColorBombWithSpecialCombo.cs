namespace Pelora.Game;

/// <summary>A colour bomb turns every candy of the commonest colour into its partner's kind of special, then fires them in turn.</summary>
public abstract class ColorBombWithSpecialCombo(RaceScore score) : ColorBombCombo
{
    private const float PauseBeforeFiring = 0.1f;
    private const float FiringInterval = 0.04f;

    private readonly List<TileRef> newTiles = [];

    /// <summary>The cells that this run's wrapped candies have blasted, so that each is hit once.</summary>
    private readonly List<int> allColorWrappedBombDestroy = [];

    protected override int PointsPerCandy => GameLogic.PointsFor(score);

    protected abstract SpecialCandyType NextKind();

    protected abstract void Fire(Tile special);

    /// <summary>The specials in the order made, the one in the bomb's own cell last.</summary>
    protected virtual IEnumerable<Tile> InFiringOrder(IEnumerable<Tile> made) => made;

    protected override bool Wants(int type) => type == matchType;

    protected override IEnumerator<Wait> Play()
    {
        var (x, y) = (Landed.x, Landed.y);
        Board.DailyTaskLevelGetItem(DailyTaskItem.ColorBomb);
        Fuse();
        color = Landed as ColorBomb ?? StandInFor(Landed);
        yield return Wait.For(StartAttack());

        color.PlayAnimation(PieceClips.Idle);
        color.CancelLight(isCandy: false);
        yield return Wait.NextStep;

        itemLight?.MoveY();
        MakeSpecial(x, y);
        Board.DestroySide(Landed);
        Board.DestroyElements(x, y);
        Retire(Landed);
        color.Release();
        yield return Wait.For(StartClear());
    }

    protected override void Reach(Tile candy, bool noCover)
    {
        var (target, x, y) = (candy.Ref, candy.x, candy.y);
        color.ShowLine(candy, () => Transform(target.Tile, x, y), noCover, isSpecail: true);
    }

    /// <summary>
    /// The partner was dragged onto the bomb, which has left with its cell; a bomb that is only a picture takes its place.
    /// </summary>
    private static ColorBomb StandInFor(Tile partner) =>
        TilePool.Take<ColorBomb>(SpecialCandyType.ColorBomb).InCell(partner.Hidden().x, partner.y);

    private IEnumerator<Wait> StartClear()
    {
        yield return Wait.Seconds(PauseBeforeFiring);

        foreach (var special in InFiringOrder(TileRef.Remaining(newTiles)))
        {
            Fire(special);
            yield return Wait.Seconds(FiringInterval);
        }
    }

    // The candy is null when something else cleared it on the way. Its cell is taken when the line sets off, since the reserved hit
    // holds the candy there, and a cleared candy's own fields may by now belong to a piece elsewhere.
    private void Transform(Tile? candy, int x, int y)
    {
        Board.ExplodeTileNonRecursive(candy, IsCreateSandBeach, GameLogic.Blast);
        if (Board.GetTile(x, y) == null)
            Jolts.Tremble(MakeSpecial(x, y));
    }

    private Tile MakeSpecial(int x, int y)
    {
        var special = Board.CreateSpecialCandy(NextKind(), x, y);
        Consume(special);
        special.isColorWrappedCandy = true;
        (special as WrappedCandy)?.allColorWrappedBombDestroy = allColorWrappedBombDestroy;
        newTiles.Add(special.Ref);
        return special;
    }
}

/// <summary>A swarm of planes, the last one made taking off first.</summary>
public sealed class ColorBombWithPlaneCandyCombo() : ColorBombWithSpecialCombo(RaceScore.Plane)
{
    protected override bool WaitsForSecondColor => false;

    protected override SpecialCandyType NextKind() => SpecialCandyType.PlaneCandy;

    protected override IEnumerable<Tile> InFiringOrder(IEnumerable<Tile> made) => made.Reverse();

    protected override void Fire(Tile special) =>
        new PlaneCandyWithCandyCombo { tileA = special, isColorBomb = true }.Resolve(IsCreateSandBeach);
}

/// <summary>Striped candies that lie either way by chance.</summary>
public sealed class ColorBombWithStripedCandyCombo() : ColorBombWithSpecialCombo(RaceScore.Striped)
{
    protected override SpecialCandyType NextKind() =>
        StripedCandy.KindOf(Rng.Game.Chance(0.5f) ? StripeDirection.Vertical : StripeDirection.Horizontal);

    protected override void Fire(Tile special) => Board.ExplodeTile(special, color);
}

/// <summary>A field of wrapped candies.</summary>
public sealed class ColorBombWithWrappedCandyCombo() : ColorBombWithSpecialCombo(RaceScore.Wrapped)
{
    protected override SpecialCandyType NextKind() => SpecialCandyType.BlueCandyWrapped;

    protected override void Fire(Tile special) => Board.ExplodeTile(special, color, IsCreateSandBeach: IsCreateSandBeach);
}
