using System.Collections.Frozen;
using System.Globalization;
using System.Reflection;

namespace Pelora.Game;

/// <summary>One key of the profile, as its <see cref="SavedAttribute"/> declares it, with the way to and from the store.</summary>
public sealed class SavedKey
{
    private readonly SavedAttribute saved;
    private readonly Type type;

    private SavedKey(PropertyInfo property)
    {
        saved = property.GetCustomAttribute<SavedAttribute>()!;
        type = property.PropertyType;
        Property = property.Name;
    }

    [field: ProcessWide]
    public static IReadOnlyList<SavedKey> All { get; } =
    [
        .. typeof(LocalData).GetProperties()
            .Where(property => property.IsDefined(typeof(SavedAttribute)))
            .Select(property => new SavedKey(property)),
    ];

    [field: ProcessWide]
    private static FrozenDictionary<string, SavedKey> ByProperty { get; } = All.ToFrozenDictionary(key => key.Property);

    public string Property { get; }

    public string Name => saved.Key;

    public SaveScope Scope => saved.Scope;

    /// <summary>What the store and the cloud hold under this key: an int, a bool or a string.</summary>
    public Type StoredType =>
        type == typeof(bool) || (type == typeof(int) && saved.Form != SavedForm.OptionalNumber) ? type : typeof(string);

    private bool IsRecord => type.IsClass && type != typeof(string);

    private bool IsDirect => Scope is SaveScope.Direct or SaveScope.DirectAndCloud;

    public static SavedKey Of(string property) => ByProperty[property];

    /// <summary>For a key that requires it, the smallest value that a sound profile holds.</summary>
    public int? Least => saved.Least == int.MinValue ? null : saved.Least;

    /// <summary>For a key that has one, the largest value that play can lead to.</summary>
    public int? Most => saved.Most switch
    {
        Reach.Peak => ParameterCFG.Int(Parameter.LastLevel) + 1,
        Reach.Lives => LocalData.MostLives,
        _ => null,
    };

    /// <summary>
    /// What a stored number that cannot stand under this key is put right to, or null when it is sound: a real number or a number in
    /// text becomes the nearest whole one, a number past the 32-bit range, below the key's least value or above its most becomes the
    /// nearest that it can be, and anything else that is no number reads as absent.
    /// </summary>
    public int? Mended()
    {
        if (StoredType != typeof(int) || type != typeof(int) || saved.Form != SavedForm.Usual)
        {
            return null;
        }

        var stored = Preferences.All.GetValueOrDefault(Name) ?? 0;
        var number = stored switch
        {
            int whole => whole,
            long whole => whole,
            float real => Nearest(real),
            string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
                && !double.IsNaN(parsed) => Nearest(parsed),
            _ => 0,
        };
        var sound = (int)Math.Clamp(number, saved.Least, Most ?? int.MaxValue);
        return stored is int same && same == sound ? null : sound;
    }

    public bool NeedsWrite(object current, object next) =>
        IsRecord || saved.Rule == WriteRule.Always || !current.Equals(next) || (saved.Rule == WriteRule.OnChangeOrEmpty && current is "");

    /// <summary>The stored value. What is missing or damaged reads as 0, false, "", the zero date or a fresh record.</summary>
    public object Read() => saved.Form switch
    {
        SavedForm.WriteOnly => 0,
        SavedForm.ExactFlag => PlayerPrefsData.GetInt(Name) == 1,
        SavedForm.OptionalNumber => Numbers.TryParse(PlayerPrefsData.GetString(Name), out var number) ? number : -1,
        SavedForm.PackedDate =>
            PackedDate.Unpack(long.TryParse(PlayerPrefsData.GetString(Name), CultureInfo.InvariantCulture, out var packed) ? packed : 0),
        _ => Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => PlayerPrefsData.GetInt(Name),
            TypeCode.Boolean => PlayerPrefsData.GetBool(Name),
            TypeCode.String => PlayerPrefsData.GetString(Name),
            TypeCode.DateTime => DateText.Parse(PlayerPrefsData.GetString(Name)),
            _ => PlayerPrefsData.GetData(Name, type),
        },
    };

    public void Write(object value)
    {
        var stored = value switch
        {
            int number when saved.Form == SavedForm.OptionalNumber => Numbers.ToText(number),
            DateTime date => saved.Form switch
            {
                SavedForm.PackedDate => Numbers.ToText(PackedDate.Pack(date)),
                SavedForm.WallClock => DateText.FormatWallClock(date),
                _ => DateText.Format(date),
            },
            int or bool or string => value,
            _ => RecordJson.Write(value),
        };

        if (IsDirect)
        {
            PlayerPrefsData.Store(Name, stored);
        }
        else
        {
            PlayerPrefsData.StoreAndMirror(Name, stored);
        }
    }

    /// <summary>A real number, or one written with a fraction or an exponent, as the nearest whole number in the 32-bit range.</summary>
    private static long Nearest(double real) =>
        (long)Math.Clamp(Math.Round(real, MidpointRounding.AwayFromZero), int.MinValue, int.MaxValue);
}
