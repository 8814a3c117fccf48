namespace Pelora.Game;

/// <summary>A result that will be known later, as seen by those who wait for it.</summary>
public interface Promise<T>
{
    Promise<T> Completes(Action<T?> callback);

    Promise<T> Completes(Action callback);

    Promise<T> Fails(Action<Exception> callback);

    Promise<T> Fails(Action callback);

    Promise<T> Progresses(Action<float> callback);

    /// <summary>Sets the one callback that runs after either outcome.</summary>
    void ThenFinally(Action callback);

    /// <summary>Abandons the promise without calling anybody.</summary>
    void Destory();
}
