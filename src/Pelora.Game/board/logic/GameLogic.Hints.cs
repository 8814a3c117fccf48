/*
 * Looks for swaps that would make a match and, when the suggestion timer runs out, pulses the
 * pieces of one of the best. HandleInput polls the timer, HighlightRandomMatch chooses the match,
 * and ShowHint starts tweens that call UpdateTile. ClearSuggestedMatch comes before each new hint,
 * as it idles the old pieces and restarts the timer.
 */
namespace Pelora.Game;

// Showing a move to a player who hesitates.
public sealed partial class GameLogic
{
    private const float HintAfterSeconds = 5;
    private const float HintRepeatSeconds = 1;
    private const int ShowingsPerHint = 3;
    private const float HintPulseSeconds = 0.2f;
    /// <summary>
    /// Must be even for the yoyo to end at normal scale; four legs of 0.2 s take 0.8 s, within the
    /// 1 s repeat.
    /// </summary>
    private const int HintPulseLegs = 4;
    private const float HintScale = 1.05f;

    /// <summary>Every match that one swap could make, as of the last <see cref="GetAllMatch"/>.</summary>
    public readonly List<Match> possibleSwaps = [];

    private TileRef[] suggestedMatch = [];
    private bool isGetNewSugget = true;
    private float suggestedTimer;
    private int suggestedIndex;

    public void GetAllMatch()
    {
        possibleSwaps.Clear();
        foreach (var tile in tiles.OfType<Tile>().ToList())
        {
            // Looking only towards x + 1 and y + 1 tries two neighbouring pieces once, not from
            // both sides.
            GetMatch(tile, tile.x + 1, tile.y, possibleSwaps);
            GetMatch(tile, tile.x, tile.y + 1, possibleSwaps);
        }
    }

    public void ClearSuggestedMatch()
    {
        foreach (var piece in suggestedMatch)
        {
            // One that is being cleared must go on vanishing.
            if (piece.Tile is { lockCount: 0 } tile)
                tile.PlayAnimation(PieceClips.Idle);
        }
        suggestedMatch = [];
        suggestedTimer = Time.Now + HintAfterSeconds;
    }

    private void HighlightRandomMatch()
    {
        if (GameData.levelTestMode != 0)
            return;

        ClearSuggestedMatch();
        if (isGetNewSugget || !isStable)
            GetAllMatch();
        isGetNewSugget = false;
        if (possibleSwaps.Count == 0)
            return;

        var bestRank = possibleSwaps.Max(HintRank);
        var best = possibleSwaps.FindAll(match => HintRank(match) == bestRank);
        // With two best matches, 0 to 2 show the first, 3 to 5 the second, and 6 starts over.
        if (suggestedIndex >= best.Count * ShowingsPerHint)
            suggestedIndex = 0;

        ShowHint(best[suggestedIndex / ShowingsPerHint]);
        // After the third showing, the longer wait set by ClearSuggestedMatch stands.
        if (++suggestedIndex % ShowingsPerHint != 0)
            suggestedTimer = Time.Now + HintRepeatSeconds;
    }

    /// <summary>
    /// The first fitting arm wins, so a Corss with a line of five ranks 3.
    /// </summary>
    private static int HintRank(Match match) => match switch
    {
        { LongestLine: >= 5 } => 3,
        { matchType: MatchType.Corss } => 2,
        { matchType: MatchType.Tian } or { LongestLine: 4 } => 1,
        _ => 0,
    };

    private void ShowHint(Match match)
    {
        suggestedMatch = [.. match.tiles.Select(tile => tile.Ref)];
        foreach (var piece in suggestedMatch)
            Tween.Value(0, 1, HintPulseSeconds, glow => UpdateTile(glow, piece)).Loops(HintPulseLegs, LoopMode.Yoyo);

        var mover = match.moveTile!;
        mover.PlayAnimation(PieceClips.Hint(Directs.Toward(match.moveX - mover.x, match.moveY - mover.y)));
    }

    /// <summary>
    /// Runs at each tween step, so a piece that has since gone, been picked up or begun changing is
    /// left alone.
    /// </summary>
    private static void UpdateTile(float glow, TileRef piece)
    {
        if (piece.Tile is not { IsSelected: false, IsChange: false } tile)
            return;

        tile.SetLight(true, float.Lerp(1, TileObject.Highlight, glow));
        tile.Node.Scale = new Vec3(float.Lerp(1, HintScale, glow));
    }
}
