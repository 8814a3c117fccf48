/*
 * Gives widget tests a game, a canvas and a list to record into. Show puts a widget on the canvas
 * and returns it, so a test can build and keep it in one expression. Disposing the stage disposes
 * the game.
 */
namespace Pelora.Engine.Tests;

/// <summary>A fresh game with one empty canvas.</summary>
public abstract class WidgetStage : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor's body, so the fresh game exists by the
    /// time the canvas is added to the scene.
    /// </summary>
    protected WidgetStage() => Stage = Scene.Add(Ui.Canvas("Stage", 100));

    protected TestGame Game { get; } = TestGame.Fresh();

    protected Canvas Stage { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The surface point at this offset from the centre.</summary>
    protected static Vec2 Spot(float x, float y) => (Canvas.Size / 2) + new Vec2(x, y);

    protected static Widget Box(float width, float height) => Ui.Box().Size(width, height);

    protected static void AssertNear(Vec2 expected, Vec2 actual) =>
        Assert.True(Vec2.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");

    protected T Show<T>(T thing) where T : IHasNode
    {
        Stage.With(thing);
        return thing;
    }

    protected Button NamedButton(string name, float side = 100) => Ui.Button(Box(side, side), () => Heard.Add(name)).Named(name);
}
