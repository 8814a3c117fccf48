/*
 * Gives the aquarium tests a fresh game each, since xUnit builds a new instance per test and
 * disposes it afterwards, along with helpers to stock the tank, tap an item and listen for
 * messages.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

/// <summary>A player with the first aquarium on show and nothing over it.</summary>
public abstract class AquariumTest : IDisposable
{
    protected const int Reef = 10001;
    protected const int Coral = 30001;

    protected TestGame Game { get; } = TestGame.Fresh().StartShell();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The list fills as messages are sent, so call this before the action under test.
    /// </summary>
    protected static List<object?[]> Heard(string message)
    {
        List<object?[]> payloads = [];
        EventSystem.AddMessage(message, payloads.Add);
        return payloads;
    }

    protected static FishData Record(int kind, float x = 0, float y = -5) => new() { fishId = kind, position = new Vec3(x, y, 0) };

    /// <summary>
    /// Fails unless the tank then holds exactly one item and it is a T.
    /// </summary>
    protected T ShowOne<T>(int kind) where T : SceneItem
    {
        Game.ShowAquarium(Reef, Record(kind));
        return Assert.IsAssignableFrom<T>(Assert.Single(SceneMaker.allFish));
    }

    protected void Tap(SceneItem item) => Game.Tap(TestGame.PointOn(item));
}
