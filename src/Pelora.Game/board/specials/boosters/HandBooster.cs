namespace Pelora.Game;

/// <summary>A tool that flies from its button to one cell, strikes it and flies back.</summary>
public abstract class HandBooster(string template) : Booster
{
    protected const float FlightSeconds = 0.5f;
    protected const float SwingSeconds = 0.6f;

    private const float LingerSeconds = 0.3f;
    private const float ReturnSeconds = 0.3f;
    private const float ScaleAtButton = 0.5f;

    public override void Resolve(int x, int y, Vec3 position) => Board.Run(Strike(x, y, position with { Z = 0 }));

    /// <summary>The tool comes down on a cell that was empty when it set off.</summary>
    protected abstract void HitFloor(int x, int y);

    protected abstract void Hit(Tile piece);

    /// <summary>The flash and noise of the blow, whatever it meets.</summary>
    protected abstract void Impact(int x, int y);

    /// <summary>
    /// A piece that refused the hit still gets it, but it was not locked meanwhile: it must still stand in the cell, not be
    /// going off already, and not be a torpedo, whose hit points are its charge.
    /// </summary>
    private bool TakesUnreservedHit(Tile piece, int x, int y) => piece is { Hp: > 0 } and not Yulei && Board.GetTile(x, y) == piece;

    private IEnumerator<Wait> Strike(int x, int y, Vec3 button)
    {
        using var judgement = Board.HoldJudgement();
        var aimedAt = Board.GetTile(x, y)?.Ref;
        var isReserved = aimedAt?.Tile?.PreHit() == true;
        var tool = Templates.Create(template, Board)!.At(button.XY).Scaled(ScaleAtButton);
        SoundManager.Play("GavelKnock");
        tool.ScaleTo(1, FlightSeconds);
        tool.MoveTo(Board.PositionOf(x, y), FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);

        tool.Get<Animator>()!.Play("active");
        yield return Wait.Seconds(SwingSeconds);

        GameLogic.isHandleMatches = true;
        Impact(x, y);
        if (aimedAt == null)
        {
            HitFloor(x, y);
        }
        else if (aimedAt.Value.Tile is { } piece && (isReserved || TakesUnreservedHit(piece, x, y)))
        {
            // Landing a hit gives back the lock of its reservation.
            piece.lockCount += isReserved ? 0 : 1;
            Hit(piece);
        }

        yield return Wait.Seconds(LingerSeconds);

        tool.ScaleTo(ScaleAtButton, ReturnSeconds);
        tool.MoveTo(button, ReturnSeconds).Then(tool.Destroy);
    }

    /// <summary>The tool's picture, held by the end of its handle, which is at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    protected static Node Held(string art, float x, float y, params Clip[] clips) =>
        new Node().With(SpriteRenderer.Of(art).Named("Tool").PerUnit(115).Pivoted(0.5f, 0.08f).At(x, y).Ordered(BoardLayer.Flight))
            .Animated(clips);
}
