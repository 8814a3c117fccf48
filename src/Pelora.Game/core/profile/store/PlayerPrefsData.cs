using System.Text.Json;
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The profile's road to the preference store. What is written here is also handed to the cloud mirror.</summary>
public static class PlayerPrefsData
{
    public static int GetInt(string dataName) => Preferences.GetInt(dataName);

    public static bool GetBool(string dataName) => GetInt(dataName) != 0;

    public static string GetString(string dataName) => Preferences.GetString(dataName);

    public static T GetData<T>(string dataName)
        where T : class, new() => (T)GetData(dataName, typeof(T));

    public static void SetInt(string dataName, int value) => StoreAndMirror(dataName, value);

    public static void SetBool(string dataName, bool value) => StoreAndMirror(dataName, value);

    public static void SetString(string dataName, string value) => StoreAndMirror(dataName, value);

    public static void SetData(string dataName, object record) => SetString(dataName, RecordJson.Write(record));

    /// <summary>
    /// The stored record. One that is missing or damaged is replaced, in the store too, by a fresh one; a damaged one is kept in a copy of
    /// the saved game first.
    /// </summary>
    internal static object GetData(string dataName, Type recordType)
    {
        if (TryReadRecord(dataName, recordType) is { } record)
        {
            return record;
        }

        // The damaged value is kept in a copy of the saved game before the fresh record is written over it. An empty text is what taking
        // a cloud copy that lacks the record leaves, and is no damage.
        if (Preferences.All.GetValueOrDefault(dataName) is not (null or ""))
        {
            Preferences.KeepCopy();
        }

        var fresh = Activator.CreateInstance(recordType)!;
        SetData(dataName, fresh);
        return fresh;
    }

    internal static void StoreAndMirror(string dataName, object value)
    {
        Store(dataName, value);
        RemoteData.SetData(dataName, value);
    }

    internal static void Store(string dataName, object value)
    {
        if (value is string text)
        {
            Preferences.SetString(dataName, text);
        }
        else
        {
            Preferences.SetInt(dataName, value is bool flag ? (flag ? 1 : 0) : (int)value);
        }
    }

    private static object? TryReadRecord(string dataName, Type recordType)
    {
        try
        {
            return Preferences.All.GetValueOrDefault(dataName) switch
            {
                null or "" => null,
                string text => RecordJson.Read(text, recordType),

                // A number, or bytes that are no text, stored by some other program: no record can be read from it.
                _ => throw new JsonException($"the saved {dataName} is not text"),
            };
        }
        catch (JsonException)
        {
            FireBaseManager.Guarded(() => Services.Attribution.Send("DataError-" + dataName));
            return null;
        }
    }
}
