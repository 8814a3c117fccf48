/*
 * Redraws the links between amber cells from the state of the board, once when enabled and again
 * on every FreshAamber message. OnFreshAamber finds the amber cells and the two-by-two squares
 * with a filled diagonal, then gives positions to four Links. Each of those reuses its puppets, so
 * nothing carries over from one redraw to the next but hidden or shown art.
 */
namespace Pelora.Game;

/// <summary>Runs resin between neighbouring cells of amber, so that they look like one lump.</summary>
public sealed class AamberComponent : Mechanism
{
    private const int Order = BoardLayer.Markers + 10;

    private readonly Links knots = new("amber-knot", Order);
    private readonly Links pads = new("amber-pad", Order + 1);
    private readonly Links levelBars = new("amber-bar", Order + 2);
    private readonly Links uprightBars = new("amber-bar", Order + 2, degrees: 90);

    protected override void OnEnabled()
    {
        // Draws the amber that is there before any message comes.
        OnFreshAamber([]);
        EventSystem.AddMessage(EventType.FreshAamber, OnFreshAamber);
    }

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.FreshAamber, OnFreshAamber);

    /// <summary>
    /// Contains must come first, as callers ask about neighbours that may lie off the board.
    /// </summary>
    private static bool IsAmber(int x, int y) => Board.level.Contains(x, y)
        && (Board.layerCovers[Board.level.IndexOf(x, y)] is AamberCover || Board.GetTile(x, y) is Candy { candyType: CandyType.Aamber });

    /// <summary>
    /// One filled diagonal is enough, so two amber cells touching only at a corner are joined as
    /// well.
    /// </summary>
    private static bool HasDiagonal(int x, int y) => (IsAmber(x, y) && IsAmber(x + 1, y + 1)) || (IsAmber(x + 1, y) && IsAmber(x, y + 1));

    private static Vec3 Between((int X, int Y) cell, int dx, int dy) =>
        (Board.PositionOf(cell.X, cell.Y) + Board.PositionOf(cell.X + dx, cell.Y + dy)) / 2;

    private void OnFreshAamber(object?[] args)
    {
        var cells = Board.CellsByColumn().ToList();
        var amber = cells.FindAll(cell => IsAmber(cell.X, cell.Y));

        // A square of two by two cells goes by its top-left one.
        var squares = cells.FindAll(cell => HasDiagonal(cell.X, cell.Y));
        knots.ShowAt(squares.Select(square => Between(square, 1, 1)));
        // A cell belongs to a square whose top-left is itself or lies one to the left, one up, or
        // both.
        pads.ShowAt(amber.Where(cell => squares.Exists(square => cell.X - square.X is 0 or 1 && cell.Y - square.Y is 0 or 1))
            .Select(cell => Board.PositionOf(cell.X, cell.Y)));
        // Looking only right here, and only down below, draws each pair once.
        levelBars.ShowAt(amber.Where(cell => IsAmber(cell.X + 1, cell.Y)).Select(cell => Between(cell, 1, 0)));
        uprightBars.ShowAt(amber.Where(cell => IsAmber(cell.X, cell.Y + 1)).Select(cell => Between(cell, 0, 1)));
    }

    /// <summary>The pieces of one shape, which are kept from one redraw to the next.</summary>
    private sealed class Links(string art, int order, float degrees = 0)
    {
        private readonly List<Puppet> pieces = [];

        public void ShowAt(IEnumerable<Vec3> positions)
        {
            // All are hidden first, so after five positions and then three, the last two stay out
            // of sight.
            pieces.ForEach(piece => piece.Hidden());
            foreach (var (i, position) in positions.Index())
            {
                // The index passes the end by one at most, so one new piece is enough.
                if (i == pieces.Count)
                {
                    pieces.Add(Piece.Part($"mechanisms/{art}").Ordered(order).Turned(degrees));
                    TilePool.Instance.With(pieces[i]);
                }
                pieces[i].At(position.XY).Shown();
            }
        }
    }
}
