namespace Pelora.Board.Tests;

/// <summary>Hits that cost no move, to wear an obstacle down to where a test begins.</summary>
internal static class Striking
{
    public static TestGame Hit(this TestGame game, int x, int y, int times = 1)
    {
        for (var hit = 0; hit < times; hit++)
        {
            if (game.Board.GetTile(x, y) is { } piece && piece.PreHit())
                game.Board.ExplodeTile(piece, attackCount: GameLogic.Blast);
            game.Settle();
        }

        return game;
    }

    public static T At<T>(this TestGame game, int x, int y) where T : Tile => Assert.IsType<T>(game.Board.GetTile(x, y));
}
