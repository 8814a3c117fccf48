namespace Pelora.Game;

/// <summary>
/// The message bus. A send calls the listeners of its name at once, in the order in which they were added; listeners added or removed
/// meanwhile take effect from the next send. The names and their payloads are in <see cref="EventType"/>.
/// </summary>
public static class EventSystem
{
    private static readonly Dictionary<string, Action<object?[]>> MessageDic = [];

    public static void AddMessage(string name, Action<object?[]> listener) =>
        MessageDic[name] = MessageDic.GetValueOrDefault(name) + listener;

    public static void RemoveMessage(string name, Action<object?[]> listener)
    {
        if (MessageDic.GetValueOrDefault(name) - listener is { } remaining)
        {
            MessageDic[name] = remaining;
        }
        else
        {
            MessageDic.Remove(name);
        }
    }

    public static void SendMessage(string name, params object?[] payload) => MessageDic.GetValueOrDefault(name)?.Invoke(payload);
}
