namespace Pelora.Game;

/// <summary>The mirror's copy of one key, in the type that the cloud document holds it in: an int, a bool or a string.</summary>
internal sealed class DataSaveInfo(SavedKey key)
{
    private object currentValue = key.StoredType == typeof(string) ? "" : Activator.CreateInstance(key.StoredType)!;

    public object Get() => currentValue;

    /// <exception cref="InvalidDataException">The value cannot stand under this key.</exception>
    public void Set(object? value) => currentValue = (currentValue, value) switch
    {
        (int, int) or (bool, bool) or (string, string) => value,
        (int, long number and >= int.MinValue and <= int.MaxValue) => (int)number,
        (int, bool flag) => flag ? 1 : 0,
        (int, string text) when Numbers.TryParse(text, out var number) => number,
        (int, null) => 0,
        (string, null) => "",
        _ => throw new InvalidDataException($"The saved value {key.Name} is not a {key.StoredType.Name}."),
    };

    public void LoadFromLocal() => currentValue = currentValue switch
    {
        int => PlayerPrefsData.GetInt(key.Name),
        bool => PlayerPrefsData.GetBool(key.Name),
        _ => PlayerPrefsData.GetString(key.Name),
    };

    public void SaveToLocal() => PlayerPrefsData.StoreAndMirror(key.Name, currentValue);
}
