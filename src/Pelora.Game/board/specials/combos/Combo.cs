namespace Pelora.Game;

/// <summary>
/// One firing of a special, alone or together with the piece it was swapped with. It runs on the board, so it outlives its pieces.
/// A piece that has been retired may be handed out again at once: read what you need from it first.
/// </summary>
public abstract class Combo
{
    protected const string PlaneToken = "2001";
    protected const string WrappedToken = "2004";

    private const float AfterglowDelay = 0.3f;

    /// <summary>The special that fires alone; of two specials, the one that was landed on.</summary>
    public required Tile tileA { get; init; }

    /// <summary>Its partner, if any; of two specials, the one that was dragged. The effect plays in that one's cell.</summary>
    public Tile? tileB { get; init; }

    /// <summary>The two pieces trade places in the swap. Otherwise the dragged one lands on the other.</summary>
    public bool hitTileNeedMove { get; init; } = true;

    protected GameLogic Board { get; } = GameLogic.Instance ?? throw new InvalidOperationException("A combo needs a board.");

    /// <summary>Every cell that it clears also gets sand.</summary>
    protected bool IsCreateSandBeach { get; private set; }

    /// <summary>Another combo made this special, and has already scored it for the race.</summary>
    protected bool IsColorBooster { get; private set; }

    /// <summary>Of two specials, the one whose cell the effect plays in.</summary>
    protected Tile Landed => tileB ?? tileA;

    /// <summary>Starts the effect. Mechanisms and the judgement wait until it has ended.</summary>
    public void Resolve(bool IsCreateSandBeach = false, bool IsColorBooster = false)
    {
        this.IsCreateSandBeach = IsCreateSandBeach || TouchesSand(tileA) || TouchesSand(tileB);
        this.IsColorBooster = IsColorBooster;
        Board.Run(PlayWhileHolding());
    }

    protected abstract IEnumerator<Wait> Play();

    /// <summary>Takes specials out of play, so that nothing matches, moves or fires them until they are retired.</summary>
    protected static void Consume(params ReadOnlySpan<Tile> specials)
    {
        foreach (var special in specials)
        {
            special.Hp = 0;
            special.lockCount++;
            Jolts.Settle(special);
        }
    }

    /// <summary>Plays an effect's charge-up clip, then puts the effect away.</summary>
    protected static IEnumerator<Wait> ChargeUp(ObjectPool effects, Vec3 position, string clip = "active")
    {
        var effect = effects.Show(position);
        var animator = effect.Get<Animator>()!;
        animator.Play(clip);
        yield return Wait.Seconds(animator.LengthOf(clip));
        effects.ReturnObject(effect);
    }

    /// <summary>The piece of that class among the two.</summary>
    protected T Find<T>() where T : Tile => tileA as T ?? (T)tileB!;

    /// <summary>Takes a consumed special off the board without firing it.</summary>
    protected void Retire(Tile special)
    {
        if (Board.level.Contains(special.x, special.y))
            Board.ExplodeTileNonRecursive(special, IsCreateSandBeach);

        // A cover that took that blow must not leave a spent special standing for ever.
        if (!special.isDestory)
            special.LeaveBoard();
    }

    /// <summary>Consumes two swapped specials, of which only the landed one stays for the effect.</summary>
    protected void Fuse()
    {
        Consume(tileA, Landed);
        Retire(tileA);
    }

    /// <summary>Flashes the cells that the specials stood in, once the blast has cleared.</summary>
    protected void Afterglow(params Vec3[] cells) => Board.Delay(AfterglowDelay, () => Array.ForEach(cells, Board.HighlightCell));

    private bool TouchesSand(Tile? tile) => tile != null && (Board.HasSand(tile.x, tile.y) || Board.HasSand(tile.flyX, tile.flyY));

    private IEnumerator<Wait> PlayWhileHolding()
    {
        using var mechanisms = Board.HoldMechanisms();
        using var judgement = Board.HoldJudgement();
        yield return Wait.For(Play());
    }
}
