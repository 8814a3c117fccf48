namespace Pelora.Game;

/// <summary>
/// Something the board waits for. Take it with <c>using</c> in a routine, and it is given back even when the routine is stopped.
/// Disposing it twice does no harm.
/// </summary>
public sealed class Hold(Action giveBack) : IDisposable
{
    private Action? giveBack = giveBack;

    public void Dispose()
    {
        var once = giveBack;
        giveBack = null;
        once?.Invoke();
    }
}
