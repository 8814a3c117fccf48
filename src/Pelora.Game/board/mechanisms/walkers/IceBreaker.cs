/*
 * Lays a bar of ice over the cells from the saw to an end cell and shortens it from the far end, a
 * cell for each hit. SetUp sizes the bar and claims its cells. TakeHit lowers showHp at once and
 * starts a Cut, so several cuts can be pending together: waitCount spaces them out, and uncut
 * tells each which cell to free. The last cut also removes the saw and counts it.
 */
namespace Pelora.Game;

/// <summary>A saw with a bar of ice. Each hit on either draws a cell of the bar into the blade; with the last, the saw breaks.</summary>
public sealed class IceBreaker : SpecialBlock
{
    private const float CutSeconds = 0.5f;
    private const float SecondsToFreeCell = 0.2f;
    private const float BreakSeconds = 1;
    private const float ShakeStrength = 0.02f;
    private const int ShakeVibrato = 30;

    /// <summary>How far from the saw's middle its teeth meet the ice.</summary>
    private const float Bite = 0.38f;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 9).Part("blade").Spin(-1),
        Clip.Once("active1", CutSeconds).Part("blade").Spin(-2).Then("idle"),
        Clip.Once("active2", BreakSeconds).Part("blade").Spin(-6)
            .Part("saw").Sway(5, 9).Scale(1, 1.05f, 1.25f).Brighten(1, (0.5f, 1), 1.6f),
    ];

    private Node icePos = null!;
    private SpriteRenderer ice = null!;
    private Direct direct;

    /// <summary>The cells of ice that no cut has started on.</summary>
    private int uncut;
    /// <summary>
    /// Cuts that have been ordered but have not begun.
    /// </summary>
    private int waitCount;

    /// <summary>Turns the saw towards the far end of the bar and gives the bar its length.</summary>
    public void SetPath(int startX, int startY, int endX, int endY)
    {
        direct = endX == startX && endY == startY ? Direct.UpToDown : Directs.Toward(endX - startX, endY - startY);
        // The saw's own cell is not counted: from row 5 to row 8 in one column makes 3 hits.
        Hp = showHp = uncut = Math.Abs(direct.IsVertical() ? endY - startY : endX - startX);
        waitCount = 0;
        this.Turned(direct.Angle() + 180);
        icePos.Scaled(1).Shown(uncut > 0);
        SetLength(uncut * GameLogic.tileW);
    }

    public override void SetUp(LevelTile entry)
    {
        var bar = entry as IceBreakerBlockTile ?? new IceBreakerBlockTile { startX = x, startY = y, endX = x, endY = y };
        SetPath(bar.startX, bar.startY, bar.endX, bar.endY);
        (x, y) = (bar.startX, bar.startY);
        // CellAt reads direct, x and y, so all three must be set by now. The extra one is the
        // saw's own cell at distance 0.
        foreach (var (column, row) in Enumerable.Range(0, uncut + 1).Select(CellAt))
            Occupy(column, row);
    }

    public override void TakeHit(Blow blow)
    {
        if (showHp == 0)
            return;

        // showHp runs ahead of the ice, so once enough hits have landed further ones are ignored,
        // even while cuts are still waiting.
        ReduceShowHp(false);
        Run(Cut());
    }

    public override void ShowRefusal()
    {
    }

    [Template(Piece.Blocks + nameof(IceBreaker))]
    private static IceBreaker Build(IceBreaker saw) => Piece.Of(saw, SpecialBlockType.IceBreaker).Animated(Clips).With(
        saw.icePos = new Node("Ice").Hidden().With(
            saw.ice = DeviceParts.Strip("devices/ice-bar").Turned(180).Ordered(-1),
            Piece.Part("devices/ice-tip").Pivoted(0.5f, 0.02f).Ordered(-1)),
        Piece.Part("devices/saw"));

    private (int X, int Y) CellAt(int distance) => direct.Diagonal(x, y, distance, side: 0);

    /// <summary>
    /// Moves the tip to the far end and draws the strip back from it to the saw, so both must get
    /// the same length.
    /// </summary>
    private void SetLength(float length)
    {
        icePos.At(0, length);
        ice.DrawnAt(GameLogic.tileW, length);
    }

    private IEnumerator<Wait> Cut()
    {
        using var judgement = Board.HoldJudgement();
        // Each cut waits half a second for every one queued before it: with two waiting, the next
        // starts after 1 second.
        yield return Wait.Seconds(waitCount++ * CutSeconds);

        waitCount--;
        // Takes the farthest cell and lowers the count with no wait between, so overlapping cuts
        // never get the same one. From 3, it frees the cell at distance 3 and leaves 2.
        var (column, row) = CellAt(uncut--);
        var isLast = uncut == 0;
        ShowCut(isLast);
        yield return Wait.Seconds(SecondsToFreeCell);

        Board.SetTile(null, column, row);
        if (!isLast)
            yield break;

        // The rest of the one-second break clip, of which 0.2 seconds have passed.
        yield return Wait.Seconds(BreakSeconds - SecondsToFreeCell);
        Fx.Show("Sawwood_bomb", Position);
        LeaveBoard();
        Board.Count(type);
    }

    private void ShowCut(bool isLast)
    {
        SoundManager.Play("Famuji");
        PlayAnimation(isLast ? "active2" : "active1");
        Fx.Show("Sawwood_suipian", RestPosition + direct.Downstream() * Bite);

        // A cut may begin while the last is still shaking it.
        this.StopTweens();
        Position = RestPosition;
        this.Shake(CutSeconds, (direct.IsVertical() ? Vec3.UnitX : Vec3.UnitY) * ShakeStrength, ShakeVibrato);
        // Starts from the present length, not from a whole cell, so a cut that interrupts another
        // does not make the bar jump.
        Tween.Value(icePos.LocalPosition.Y, uncut * GameLogic.tileW, CutSeconds, SetLength).For(Node);
        if (!isLast)
            return;

        SoundManager.Play("BoxCrushSound");
        // The delay is 0.3 seconds, so the remaining tip is gone just as the bar reaches length 0.
        icePos.ScaleTo(0, SecondsToFreeCell).Delay(CutSeconds - SecondsToFreeCell);
    }
}
