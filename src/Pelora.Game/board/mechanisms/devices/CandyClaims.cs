namespace Pelora.Game;

/// <summary>How a mechanism takes a plain candy out of play while something is on its way to it, and gives it back.</summary>
internal static class CandyClaims
{
    private static GameLogic Board => GameLogic.Instance!;

    /// <summary>From now on it is neither hit, matched nor moved.</summary>
    public static TileRef Claim(this Tile candy)
    {
        (candy.Hp, candy.lockCount) = (0, 1);
        return candy.Ref;
    }

    public static void GiveBack(this TileRef claim)
    {
        if (claim.Tile is { } candy)
            (candy.Hp, candy.lockCount) = (1, 0);
        GameLogic.isHandleMatches = true;
    }

    /// <summary>Puts another candy in its cell. The old one is not destroyed, so it counts for nothing.</summary>
    public static Candy ReplaceWith(this Tile old, Candy candy)
    {
        Board.SetTile(candy.InCell(old.x, old.y), old.x, old.y);
        old.Release();
        candy.PlayAnimation(PieceClips.Falling);
        GameLogic.isHandleMatches = true;
        return candy;
    }
}
