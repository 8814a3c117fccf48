namespace Pelora.Game;

/// <summary>How pieces are knocked about by what goes off near them. This only moves their pictures, never their cells.</summary>
public static class Jolts
{
    public const float NudgeDistance = 0.1f;

    private const float OutSeconds = 0.1f;
    private const float BackSeconds = 0.2f;

    /// <summary>Pushes the two idle pieces beside a cell of a row or column away from it, and lets them swing back.</summary>
    public static void NudgeBeside(GameLogic board, int x, int y, bool isRow, float distance = NudgeDistance)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (dx, dy) = isRow ? (0, side) : (side, 0);
            if (board.GetTile(x + dx, y + dy) is { IsSelected: false, lockCount: 0 } piece and not LargeScaleBlock)
                Shove(piece, new Vec3(dx, -dy, 0) * distance);
        }
    }

    /// <summary>Pushes a loose piece that stands still, and lets it swing back.</summary>
    public static void Shove(Tile piece, Vec3 push, float delay = 0)
    {
        if (!piece.AttackMove || piece.IsMove || piece.IsChange)
            return;

        // Measured from its cell every step, so that it ends at rest whatever else has happened to it meanwhile.
        Tween.Value(0, OutSeconds + BackSeconds, OutSeconds + BackSeconds, age =>
        {
            var reach = age < OutSeconds ? Ease.OutQuad.Apply(age / OutSeconds) : 1 - Ease.OutQuad.Apply((age - OutSeconds) / BackSeconds);
            if (!piece.IsMove)
                piece.Position = piece.RestPosition + push * reach;
        }).Linear().Delay(delay).For(piece.Node);
    }

    /// <summary>Makes a piece shiver and throb, as those do that a colour bomb has touched.</summary>
    public static void Tremble(Tile piece)
    {
        Settle(piece);
        if (!piece.IsMove)
            piece.Shake(seconds: 2, strength: 0.1f);

        piece.ScaleTo(1.1f, 0.2f).Loops(30, LoopMode.Yoyo);
    }

    /// <summary>Ends all of these at once.</summary>
    public static void Settle(Tile piece)
    {
        // The tweens of a moving piece belong to whatever moves it.
        if (piece.IsMove)
            return;

        Tween.StopAll(piece.Node);
        piece.Scaled(1).At(piece.RestPosition);
    }
}
