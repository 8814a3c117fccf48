namespace Pelora.Board.Tests;

/// <summary>Hits that need no pieces to make them.</summary>
internal static class Blows
{
    /// <summary>Plain hits on a cell, all in one step. Those that it refuses are lost.</summary>
    public static TestGame Hit(this TestGame game, (int X, int Y) cell, int times = 1)
    {
        for (var hit = 0; hit < times; hit++)
        {
            if (game.Board.GetTile(cell.X, cell.Y) is { } piece && piece.PreHitPlain())
                game.Board.ExplodeTile(piece);
        }
        return game;
    }

    public static TestGame Use(this TestGame game, BoosterType booster, (int X, int Y) cell)
    {
        Booster.Of(booster)!.Resolve(cell.X, cell.Y, Vec3.Zero);
        return game;
    }
}
