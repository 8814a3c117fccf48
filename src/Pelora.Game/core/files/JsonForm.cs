using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Pelora.Game;

/// <summary>
/// The JSON form of the game's documents: public fields under their own names, enumerations by name, a subclass marked with
/// "$type", a shared object with "$id" and "$ref", and a map as an array of "Key" and "Value" pairs.
/// </summary>
public static class JsonForm
{
    internal const string TypeMark = "$type";
    internal const string IdMark = "$id";
    internal const string RefMark = "$ref";
    internal const string KeyName = "Key";
    internal const string ValueName = "Value";

    private static readonly ConcurrentDictionary<Type, Member[]> Members = [];

    /// <summary>Builds the object. Members that are missing, unknown or of the wrong kind leave the defaults alone.</summary>
    /// <param name="passedOver">Where given, gets one line for each value of a known member that was of the wrong kind.</param>
    /// <exception cref="JsonException">The text is not JSON, is not that kind of object, or names a class that it may not.</exception>
    public static T Read<T>(string text, ICollection<string>? passedOver = null)
    {
        using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
        var reader = new JsonFormReader(document.RootElement, passedOver);
        return reader.TryRead(document.RootElement, typeof(T), null, out var value) && value is T result
            ? result
            : throw new JsonException($"The document is not a {typeof(T).Name}.");
    }

    /// <summary>The whole document, one member per line.</summary>
    public static string Write<T>(T data) => JsonFormWriter.Indented(new JsonFormWriter(omitDefaults: false).Write(data, typeof(T)));

    /// <summary>The same document without its default values and with one list entry per line, for files that people read.</summary>
    public static string WriteBrief<T>(T data) => JsonFormWriter.Brief(new JsonFormWriter(omitDefaults: true).Write(data, typeof(T)));

    internal static Member[] MembersOf(Type type) => Members.GetOrAdd(type, FindMembers);

    internal static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    internal static bool IsList(Type type) => type.IsArray || IsGeneric(type, typeof(List<>));

    internal static bool IsMap(Type type) => IsGeneric(type, typeof(Dictionary<,>));

    internal static Type ElementOf(Type list) => list.GetElementType() ?? list.GenericTypeArguments[0];

    private static Member[] FindMembers(Type type)
    {
        const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;
        string NameOf(FieldInfo field) => type == typeof(Vec2) || type == typeof(Vec3) ? field.Name.ToLowerInvariant() : field.Name;

        var fields = type.GetFields(Visible)
            .Where(field => !field.IsInitOnly)
            .Select(field => new Member(NameOf(field), field.FieldType, field.GetValue, field.SetValue));
        var properties = type.GetProperties(Visible)
            .Where(property => property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        return [.. fields, .. properties];
    }

    internal sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
