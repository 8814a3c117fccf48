namespace Pelora.Driver;

public sealed partial class TestGame
{
    public List<string> OpenViews => [];

    public TestGame Restart()
    {
        Loop.Shutdown();
        Loop.Boot(ResetProcess());
        return this;
    }

    public TestGame StartShell(int level) => this;

    public TestGame RunUntilOpen(string name, double seconds = Patience) => RunUntil(() => Scene.Current == name, seconds, name);
}
