namespace Pelora.Driver;

/// <summary>What must be true of a board on which nothing is happening.</summary>
public static class BoardRest
{
    private const float PlaceTolerance = 0.02f;

    /// <summary>The first reason why the board is not at rest, or null when it is.</summary>
    public static string? FindUnrest(GameLogic board)
    {
        if (!GameLogic.isReadyToGame || board.isRegenerateLevel)
            return "it is being built or shuffled";

        for (var index = 0; index < board.tiles.Length; index++)
        {
            if (board.tiles[index] is { } tile && FindUnrest(board, tile, index) is { } unrest)
                return $"the {Piece.KindOf(tile)} in cell {board.level.CellOf(index)} {unrest}";
        }

        return board.movingGoals != 0 ? "the judgement is being held"
            : GameData.SpecailCount != 0 ? "an effect holds the mechanisms"
            : !board.isStable || GameLogic.isHandleMatches ? "pieces are still to fall or match"
            : null;
    }

    private static string? FindUnrest(GameLogic board, Tile tile, int index) => tile switch
    {
        { isDestory: true } or { IsGone: true } => "has been released",
        { lockCount: > 0 } => "is locked",
        { IsBusy: true } => "is moving or held",

        // Fixed pieces are drawn wherever suits their shape.
        not (Candy or ISpecial or { CanDrop: true }) => null,
        { Node.Active: false } => "is hidden",
        { Hp: <= 0, CanBeAttack: true } => "has no hit points",
        _ when tile.index != index => "believes it is elsewhere",
        _ when Vec2.Distance(tile.Position.XY, board.tilePositions[index].XY) > PlaceTolerance => "is not on its cell",
        _ => null,
    };
}
