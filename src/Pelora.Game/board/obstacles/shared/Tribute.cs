namespace Pelora.Game;

/// <summary>The flight of a cleared candy to something on the board that collects its colour.</summary>
public static class Tribute
{
    private const float Seconds = 0.5f;
    private const float EndScale = 0.8f;

    /// <summary>Sends a likeness of the candy to a point, where it ends in a sparkle.</summary>
    public static void Send(Candy candy, Vec3 to, Action arrived)
    {
        var likeness = TilePool.Take(candy.candyType).At(candy.Position);
        likeness.Layer = BoardLayer.Effects;
        likeness.ScaleTo(EndScale, Seconds);
        likeness.MoveLocalTo(to, Seconds).Eased(Ease.InQuart).Then(() =>
        {
            likeness.Release();
            FxPool.Instance.ExchangeCollect.Show(to);
            arrived();
        });
    }
}
