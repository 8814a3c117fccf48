/*
 * Builds the templates under six piece folders on a bare scene node, with no board, and lets the
 * game run on. Nothing is asserted: a piece that could not do without a board would throw and so
 * fail the test.
 */
namespace Pelora.Board.Tests;

public sealed class ObstacleTemplateTests
{
    /// <summary>The editor shows pieces in this way.</summary>
    [Fact]
    public void Every_piece_can_be_shown_without_a_board()
    {
        using var game = TestGame.Fresh().StartShell(1);
        var stage = Scene.Add(new Node());
        string[] folders = [Piece.Candies, Piece.Blocks, Piece.LargeBlocks, Piece.Covers, Piece.Skies, Piece.Elements];

        foreach (var path in Templates.Paths.Where(path => folders.Any(path.StartsWith)))
            Templates.Create(path, stage);
        stage.GetInChildren<Bear>()!.SetData(BiologyDir.Horizon, BiologyType.Two, Vec3.Zero, local: false, null);
        stage.GetInChildren<Sails>()!.SetInfo(3, 2, Vec3.Zero, new Sailing { num = 12 }, local: false);

        game.Wait(1);
    }
}
