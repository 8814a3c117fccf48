namespace Pelora.Driver;

/// <summary>Input goes in where the window's does. Points are interface units from the surface's bottom left corner.</summary>
public sealed partial class TestGame
{
    private const int DragSteps = 8;

    public TestGame Press(Vec2 point)
    {
        Input.FeedPress(point);
        return Deliver();
    }

    public TestGame MoveTo(Vec2 point)
    {
        Input.FeedMove(point);
        return Deliver();
    }

    public TestGame Release()
    {
        Input.FeedRelease(Input.PointerPosition);
        return Deliver();
    }

    public TestGame Tap(Vec2 point) => Press(point).Release();

    /// <summary>Presses, moves in a straight line over some steps, and lets go.</summary>
    public TestGame Drag(Vec2 from, Vec2 to, int steps = DragSteps)
    {
        Press(from);
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(Vec2.Lerp(from, to, (float)step / steps));
        }

        return Release();
    }

    public TestGame Strike(Key key)
    {
        Input.FeedKey(key);
        return Deliver();
    }

    public TestGame Back() => Strike(Key.Back);

    public TestGame Type(string text)
    {
        Input.FeedText(text);
        return Deliver();
    }

    private TestGame Deliver() => RunUntil(() => Input.IsIdle);
}
