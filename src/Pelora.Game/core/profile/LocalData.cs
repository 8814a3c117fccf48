using System.Runtime.CompilerServices;

namespace Pelora.Game;

/// <summary>
/// The player's profile. Each property is one key of the preference store, and its <see cref="SavedAttribute"/> is the only place
/// that says how the key is kept: loading, the cloud mirror and the first run all work from those attributes.
/// A record is changed in place, and then stored by <see cref="Save"/> or by assigning it to its property.
/// </summary>
public static partial class LocalData
{
    private static UserData? userData;

    internal static bool IsLoaded => userData is not null;

    private static UserData Profile => userData ?? throw new InvalidOperationException("The profile has not been loaded yet.");

    /// <summary>Whether the store holds a profile, made or loaded before. Values written to a store without one stand for a damaged save.</summary>
    public static bool HasProfile => Preferences.HasKey(HasProfileKey);

    /// <summary>Stores a record of the profile that has been changed in place.</summary>
    public static void Save(object record) => Set(record, Profile.Values.Single(entry => ReferenceEquals(entry.Value, record)).Key);

    private static T Get<T>([CallerMemberName] string property = "") => (T)Profile.Values[property];

    /// <summary>Applies the key's write rule, and answers whether anything was written.</summary>
    private static bool Set(object value, [CallerMemberName] string property = "")
    {
        var key = SavedKey.Of(property);
        if (!key.NeedsWrite(Profile.Values[property], value))
        {
            return false;
        }

        Profile.Values[property] = value;
        key.Write(value);
        return true;
    }

    private static void SetIf(bool isAccepted, int value, [CallerMemberName] string property = "")
    {
        if (isAccepted)
        {
            Set(value, property);
        }
    }

    /// <summary>The profile in memory: the value of every saved property, by the property's name.</summary>
    private sealed class UserData
    {
        public Dictionary<string, object> Values { get; } = SavedKey.All.ToDictionary(key => key.Property, key => key.Read());

        public int DailyTaskLevelGetNum { get; set; }
    }
}
