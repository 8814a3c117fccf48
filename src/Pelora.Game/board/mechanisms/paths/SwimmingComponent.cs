/*
 * Keeps a lane's pieces in place, recolours its rings after a collection and removes the lane when
 * no ring is left. SetInfo must supply the cells first: it locks each piece, or the cell itself
 * where there is none. OnTileCollect then drops collected rings from tilesList and raises
 * canChangeColor, which Update acts on once things have settled, while Drain undoes the locks.
 */
namespace Pelora.Game;

/// <summary>
/// The lane that swimming rings float in. Whenever one is collected the rest take a new colour, and its cell stays empty until the
/// last has gone and taken the lane with it.
/// </summary>
public sealed class SwimmingComponent : Mechanism, IShowsEffects
{
    private const string Rock = "swimring_active2";
    private const string Drops = "candle_suipian";
    private const float RecolorInterval = 0.5f;
    private const int RefillHoldFrames = 10;

    private static readonly RoadKit Lane = new("mechanisms/lane");
    private static readonly Clip Shimmer = Clip.Loop("idle", 3).Glow(0.06f);
    private static readonly Clip Splash = Clip.Once(Rock, 0.5f).Flash(0.3f).Then("idle");

    /// <summary>The rings that are left, and any other pieces that the level put in the lane.</summary>
    private readonly List<TileRef> tilesList = [];
    private List<int> tilesIndex = [];
    private Animator animator = null!;
    private bool canChangeColor;
    private float timeCd;

    public IEnumerable<string> Effects => [Drops];

    private IEnumerable<Tile> Pieces => TileRef.Remaining(tilesList);

    private IEnumerable<Swimming> Rings => Pieces.OfType<Swimming>();

    /// <summary>
    /// An empty cell counts as settled; only a busy piece in the lane holds the recolouring back.
    /// </summary>
    private bool IsStable => tilesIndex.TrueForAll(cell => Board.tiles[cell] is not { IsBusy: true });

    public void SetInfo(List<int> tilesIndex_)
    {
        tilesIndex = tilesIndex_;
        foreach (var cell in tilesIndex)
        {
            // Neighbours are found by position, so the order of the cells does not matter. A cell
            // with none, or with more than two, gets no drawing.
            Lane.LayPiece(this, cell, tilesIndex.Where(other => RoadKit.AreNeighbours(cell, other)), BoardLayer.UnderFloor);
            if (Board.tiles[cell] is { } piece)
            {
                piece.LockSwap = piece.LockDrop = true;
                tilesList.Add(piece.Ref);
            }
            else
            {
                Board.lockGrids[cell] = true;
            }
        }
    }

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.TileCollect, OnTileCollect);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.TileCollect, OnTileCollect);

    protected override void Update()
    {
        // Collections that come in while this waits share one flag, so they lead to a single
        // recolouring.
        if (!canChangeColor || Time.Now <= timeCd || GameData.SpecailCount > 0 || !IsStable)
            return;

        (canChangeColor, timeCd) = (false, Time.Now + RecolorInterval);
        ChangeColor();
    }

    [Template(Piece.Root + "Swimming")]
    private static Node Build(SwimmingComponent lane) => new Node().Animated(out lane.animator, Shimmer, Splash);

    private void OnTileCollect(object?[] args)
    {
        if (args is not [Swimming collected])
            return;

        // Set before the cell is checked, so a ring collected outside this lane makes it change
        // colour too.
        canChangeColor = true;
        if (tilesIndex.Contains(collected.index))
        {
            tilesList.RemoveAll(piece => piece.Tile == collected);
            // The ring's own lock went with it, so the cell must now be locked itself, like those
            // that were empty from the start.
            Board.lockGrids[collected.index] = true;
        }

        if (!Rings.Any())
        {
            Drain();
            return;
        }

        animator.Play(Rock);
        foreach (var ring in Rings)
            ring.PlayAnimation(Rock);
    }

    private void ChangeColor()
    {
        if (Rings.FirstOrDefault() is not { } first)
            return;

        // The first ring's colour stands for all. With red, green and blue available and a red
        // first ring, the pick is green or blue; with only red, nothing changes.
        if (Board.level.availableColors.FindAll(color => color != first.Color) is not [_, ..] others)
            return;

        var color = Rng.Game.Pick(others);
        foreach (var ring in Rings)
            ring.ChangeColor(color);
    }

    private void Drain()
    {
        // No rings are left by now, so these are the other pieces of the lane, which become free
        // to swap and drop.
        foreach (var piece in Pieces)
            piece.LockSwap = piece.LockDrop = false;

        foreach (var cell in tilesIndex)
        {
            Fx.Show(Drops, Board.tilePositions[cell]);
            Board.SetTileDropFrame(cell, Time.Frame + RefillHoldFrames);
            Board.lockGrids[cell] = false;
        }

        SoundManager.Play("StatueSound");
        Node.Hidden().Destroy();
    }
}
