/*
 * Plays the board by feeding made-up presses to HandleInput. Step runs the cycle: it decides
 * whether the finger goes down or up, moves it and reports the result. BeginGesture runs on the
 * pressing step alone; it sets both timers, the start position and a drift, which later steps add
 * to the position until release.
 */
namespace Pelora.Game;

/// <summary>The developer panel's automatic player: five gestures a second, at random or on moves that match.</summary>
internal sealed class AutoPlayer(GameLogic board)
{
    private const float GestureSeconds = 0.2f;
    private const float PressSeconds = 0.1f;
    private const int LongRestFrames = 40;
    private const int SpecialTapPercent = 30;

    private static readonly Direct?[] Gestures = [Direct.RightToLeft, Direct.LeftToRight, Direct.UpToDown, Direct.DownToUp, null];

    private Vec3 autoPos;
    private Vec3 autoDirect;
    private bool isPressing;
    private int stableCount;
    private float startAutoMouseDownTime;
    private float startAutoMouseUpTime;

    public void Step()
    {
        // One unstable step sets the count back to zero, so with levelTestNeedStable a press needs
        // 41 stable steps in a row.
        stableCount = board.isStable ? stableCount + 1 : 0;
        var goesDown = !isPressing && Time.Now > startAutoMouseDownTime && (!board.levelTestNeedStable || stableCount > LongRestFrames);
        var goesUp = isPressing && Time.Now > startAutoMouseUpTime;

        if (goesDown)
            BeginGesture();
        else if (isPressing)
            autoPos += autoDirect;

        isPressing = goesDown || (isPressing && !goesUp);
        board.HandleInput(autoPos, goesDown, goesUp);
    }

    private void BeginGesture()
    {
        startAutoMouseDownTime = Time.Now + GestureSeconds;
        startAutoMouseUpTime = Time.Now + PressSeconds;
        var (index, direct) = (GameData.levelTestHasMatch ? UsefulGesture() : null) ?? RandomGesture();
        autoPos = board.tilePositions[index];
        autoDirect = direct?.Downstream() ?? Vec3.Zero;
    }

    private (int Cell, Direct? Direct) RandomGesture() => (Rng.Game.Range(0, board.tiles.Length), Rng.Game.Pick(Gestures));

    /// <summary>
    /// Null sends BeginGesture to RandomGesture. GetAllMatch comes first because possibleSwaps is
    /// read straight after it.
    /// </summary>
    private (int Cell, Direct? Direct)? UsefulGesture()
    {
        board.GetAllMatch();
        var specials = board.Pieces.Where(GameLogic.IsSpecialCandy).ToList();
        if (specials.Count > 0 && (board.possibleSwaps.Count == 0 || Rng.Game.Range(0, 100) < SpecialTapPercent))
            return (Rng.Game.Pick(specials).index, null);
        if (board.possibleSwaps.Count == 0)
            return null;

        var match = Rng.Game.Pick(board.possibleSwaps);
        var mover = match.moveTile!;
        // A mover at (3, 4) with its move to (4, 4) gives (1, 0), one column to the right.
        return (mover.index, Directs.Toward(match.moveX - mover.x, match.moveY - mover.y));
    }
}
