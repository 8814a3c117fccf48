namespace Pelora.Playtest;

/// <summary>What the commands of one script share.</summary>
internal sealed class Session(GameOptions options, TextWriter output) : IDisposable
{
    public TestGame Game { get; } = TestGame.Fresh(options);

    public TextWriter Output => output;

    public void Dispose() => Game.Dispose();
}
