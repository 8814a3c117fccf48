namespace Pelora.Game;

// Who falls where, and when. The fall itself belongs to the piece.
public sealed partial class GameLogic
{
    /// <summary>A falling piece is given its next cell once it is this near to its present one.</summary>
    private const float NearEnoughToFallOn = 0.5f;
    private const float PortalEntryDepth = 0.9f;
    private const float PortalExitDepth = 1.2f;

    /// <summary>
    /// The store may hold other drop timings, for trying how the board feels. A wait of more than a second between two pieces no longer
    /// reads as pouring but as a board stuck with holes, and a far longer one never fills them, so what is stored is read within this.
    /// </summary>
    private const int LongestDropWaitFrames = Time.StepsPerSecond;

    public readonly List<int> entrances = [];

    /// <summary>Entry i of both lists is one portal.</summary>
    public readonly List<int> protalsIn = [];
    public readonly List<int> protalsOut = [];

    /// <summary>The frame on which a piece last left each cell, or until which the cell is kept empty.</summary>
    private int[] dorpFrame = [];
    private int[] createFrame = [];
    private int dropIntervalFrame = 3;
    private int dropCreateFrame = 8;

    /// <summary>Keeps new pieces from starting to fall into a cell until the given frame.</summary>
    public void SetTileDropFrame(int idx, int frameCount)
    {
        if (idx >= 0 && idx < dorpFrame.Length)
            dorpFrame[idx] = frameCount;
    }

    /// <summary>The position of the cell in <see cref="protalsOut"/>, or -1.</summary>
    public int IsTransOut(int x, int y) => protalsOut.IndexOf(level.IndexOf(x, y));

    /// <summary>The position of the cell in <see cref="protalsIn"/>, or -1.</summary>
    public int IsTransIn(int x, int y) => protalsIn.IndexOf(level.IndexOf(x, y));

    public Direct DirectionAt(int x, int y) => level.tiles[level.IndexOf(x, y)].direct;

    /// <summary>Moves every piece on by a cell where it can, fills the entrances, and finds out whether the board is at rest.</summary>
    private void CheckTile()
    {
        var isAtRest = true;
        for (var x = 0; x < level.width; x++)
        {
            for (var y = level.height - 1; y >= 0; y--)
                isAtRest &= !AdvanceCell(x, y);
        }

        if (isStable != isAtRest)
            isStable = isAtRest;
    }

    /// <returns>Whether anything is going on in the cell.</returns>
    private bool AdvanceCell(int x, int y)
    {
        var index = level.IndexOf(x, y);
        if (lockGrids[index])
            return tiles[index] is { lockCount: > 0 };
        if (tiles[index] is not { } tile)
            return FeedEntrance(x, y);

        var isBusy = tile.IsBusy;
        return (IsNowTileApply(tile) && Fall(tile)) || isBusy;
    }

    /// <summary>The piece is free to fall now.</summary>
    private bool IsNowTileApply(Tile tile) => tile is { lockCount: 0, IsChange: false, IsSelected: false } && CanLeave(tile.index);

    /// <summary>Neither the piece, its cover nor a lock pins what stands in the cell.</summary>
    private bool CanLeave(int index) => !lockGrids[index] && tiles[index]?.CanDrop != false && layerCovers[index]?.CanDrop != false;

    /// <returns>Whether the piece has somewhere to go, even if it must wait for its turn.</returns>
    private bool Fall(Tile tile)
    {
        var direct = DirectionAt(tile.x, tile.y);
        if (IsTransIn(tile.x, tile.y) is var portal and >= 0)
            return FallThroughPortal(tile, direct, protalsOut[portal]);

        var (x, y) = (tile.x + direct.Step().X, tile.y + direct.Step().Y);
        if (!CanFallStraightInto(x, y, direct))
            return ObliqueFill(tile, direct);

        FallTo(tile, x, y, oblique: false);
        return true;
    }

    /// <summary>A stream never runs against another, and joins one from the side only where that one is not fed in its own line.</summary>
    private bool CanFallStraightInto(int x, int y, Direct direct) =>
        IsCanBeFill(x, y) && (DirectionAt(x, y) == direct || (!DirectionAt(x, y).IsOpposite(direct) && !CanBeFillLinePre(x, y)));

    /// <summary>Slides the piece diagonally into a gap that nothing else will fill.</summary>
    private bool ObliqueFill(Tile tile, Direct direct)
    {
        foreach (var side in Directs.LeftThenRight)
        {
            var (x, y) = direct.Diagonal(tile.x, tile.y, ahead: 1, side);
            if (CanObliqueFill(x, y, direct))
            {
                FallTo(tile, x, y, oblique: true);
                return true;
            }
        }
        return false;
    }

    private bool CanObliqueFill(int x, int y, Direct direct) =>
        IsCanBeFill(x, y) && !DirectionAt(x, y).IsOpposite(direct) && !CanBeFillLinePre(x, y) && !CanBeFillVecPre(x, y);

    private void FallTo(Tile tile, int x, int y, bool oblique)
    {
        var target = level.IndexOf(x, y);
        if (!TakeTurnToFall(tile, target))
            return;

        var (fromX, fromY) = (tile.x, tile.y);
        var cover = CarryCover(tile.index, target);
        (tile.x, tile.y) = (x, y);
        SetTile(tile, x, y);
        tile.Move(tilePositions[target], oblique, cover);
        SetTile(null, fromX, fromY);
    }

    private bool FallThroughPortal(Tile tile, Direct direct, int exit)
    {
        var (x, y) = level.CellOf(exit);
        if (!IsCanBeFill(x, y))
            return false;
        if (!TakeTurnToFall(tile, exit))
            return true;

        var inside = tilePositions[tile.index] + direct.Downstream() * PortalEntryDepth;
        CarryCover(tile.index, exit);
        (tile.NextX, tile.NextY) = (x, y);
        tile.Move(inside, oblique: false, null);
        tile.FadeAway(inside, direct);
        EventSystem.SendMessage(EventType.TransElement, tile);
        SetTile(null, tile.x, tile.y);
        return true;
    }

    /// <summary>A piece in a portal is seen at both ends at once, so a copy comes out of the exit while it fades into the entry.</summary>
    private void OnTransElement(object?[] args)
    {
        if (args is not [Tile tile] || !IsBlank(tile.NextX, tile.NextY))
            return;

        var copy = tile.Duplicate();
        (copy.x, copy.y) = (tile.NextX, tile.NextY);
        (copy.s, copy.a) = (tile.s, tile.a);
        EnterFromUpstream(copy, PortalExitDepth, TravellingCover(copy.index));
        SetTile(copy, copy.x, copy.y);
    }

    private void EnterFromUpstream(Tile tile, float distance, Cover? cover)
    {
        var direct = DirectionAt(tile.x, tile.y);
        var cell = tilePositions[tile.index];
        foreach (var layer in (ReadOnlySpan<TileObject?>)[tile, cover])
        {
            layer?.Position = cell - direct.Downstream() * distance;
            layer?.Fill(cell, direct);
        }
        tile.Move(cell, oblique: false, cover);
    }

    /// <summary>A bubble travels with its piece; a net lets pieces fall through and stays.</summary>
    private Cover? TravellingCover(int index) => layerCovers[index] is { CanDrop: true } cover and not FishNet ? cover : null;

    private Cover? CarryCover(int from, int to)
    {
        if (TravellingCover(from) is not { } cover)
            return null;

        // A cell has room for one cover, so a bubble bursts on the one that is already there.
        if (layerCovers[to] != null)
        {
            DestroyCover(from);
            return null;
        }

        SetCover(to, cover);
        SetCover(from, null);
        return cover;
    }

    /// <summary>Pieces start a few frames apart, which makes a column pour in place of dropping as one block.</summary>
    private bool TakeTurnToFall(Tile tile, int target)
    {
        if (tile.LockDropFrame || tile.DistanceFromCell > NearEnoughToFallOn)
            return false;
        if (tile.IsMove)
            return true;
        if (!IsCanDrop(target))
            return false;

        dorpFrame[tile.index] = Time.Frame;
        return true;
    }

    private static int StoredDropWait(string key, int fallback) => Math.Clamp(Preferences.GetInt(key, fallback), 0, LongestDropWaitFrames);

    private bool IsCanDrop(int nextIdx) => Time.Frame >= dorpFrame[nextIdx] + dropIntervalFrame;

    /// <returns>Whether the cell is an entrance that is waiting for a piece.</returns>
    private bool FeedEntrance(int x, int y)
    {
        if (!IsEntrance(x, y))
            return false;

        var index = level.IndexOf(x, y);
        if (IsCanDrop(index) && Time.Frame >= createFrame[index] + dropCreateFrame)
        {
            createFrame[index] = dorpFrame[index] = Time.Frame;
            hats.GetValueOrDefault(level.IndexOf(x, y - 1))?.PlayAnimation();
            if (CreateTile(x, y, entrance: true) is { } tile)
            {
                EnterFromUpstream(tile, tileH, null);
                SetTile(tile, x, y);
            }
        }
        return true;
    }
}
