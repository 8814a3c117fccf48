/*
 * Turns an object graph into a JSON tree and renders such a tree as text. Write picks a form by
 * runtime type and recurses through WriteMap and WriteObject, which fall back on Write for their
 * contents. An object met a second time becomes a reference to the first, so the instance
 * remembers what it has written and serves one document. Indented and Brief are static and only
 * lay out a finished tree.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelora.Game;

/// <summary>Writes one document in the <see cref="JsonForm"/>.</summary>
internal sealed class JsonFormWriter(bool omitDefaults)
{
    private const int LongestBriefLine = 120;

    private static readonly JsonSerializerOptions OneMemberPerLine = new() { WriteIndented = true, NewLine = "\n" };

    private readonly Dictionary<object, JsonObject> written = new(ReferenceEqualityComparer.Instance);
    private int nextId;

    public static string Indented(JsonNode? document) => document?.ToJsonString(OneMemberPerLine) ?? "null";

    public static string Brief(JsonNode? document)
    {
        static string Line(JsonNode? node) => node?.ToJsonString() ?? "null";
        // Only an array whose one-line text passes 120 characters is split, one element to a line;
        // whatever is nested inside an element stays on that line.
        static string Member(JsonNode? node) => node is JsonArray array && Line(array).Length > LongestBriefLine
            ? $"[\n    {string.Join(",\n    ", array.Select(Line))}\n  ]"
            : Line(node);

        return document is JsonObject members
            ? $"{{\n{string.Join(",\n", members.Select(member => $"  \"{member.Key}\": {Member(member.Value)}"))}\n}}"
            : Line(document);
    }

    /// <summary>
    /// The runtime type decides the form; the declared type matters only to WriteObject, which adds
    /// a type mark when the two differ. List elements are written against the list's own element
    /// type.
    /// </summary>
    public JsonNode? Write(object? value, Type declared) => value switch
    {
        null => null,
        Enum or string => value.ToString(),
        bool flag => flag,
        int number => number,
        long number => number,
        float or double => WriteReal((IFormattable)value),
        IDictionary map => WriteMap(map),
        IList list => new JsonArray([.. list.Cast<object?>().Select(item => Write(item, JsonForm.ElementOf(list.GetType())))]),
        _ => WriteObject(value, declared),
    };

    /// <summary>A real always shows that it is one: 2 is written 2.0. One that is not finite fails the save.</summary>
    private static JsonNode? WriteReal(IFormattable real)
    {
        var text = real.ToString("R", CultureInfo.InvariantCulture);
        // The text is parsed, not the number, because the node keeps the digits as given: 2
        // becomes "2.0", while 0.5 and 1E+20 stay as they are. "NaN.0" is not JSON, so the parse
        // throws.
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    private JsonNode WriteMap(IDictionary map)
    {
        var (keyType, valueType) = (map.GetType().GenericTypeArguments[0], map.GetType().GenericTypeArguments[1]);
        var keys = map.Keys.Cast<object>();
        // Enum and string keys can serve as member names. Other keys would lose their form, so
        // those maps become an array of key and value pairs, though an empty map is always {}.
        if (map.Count == 0 || keyType.IsEnum || keyType == typeof(string))
            return new JsonObject(keys.Select(key => KeyValuePair.Create(key.ToString()!, Write(map[key], valueType))));

        return new JsonArray([.. keys.Select(key => new JsonObject
        {
            [JsonForm.KeyName] = Write(key, keyType),
            [JsonForm.ValueName] = Write(map[key], valueType),
        })]);
    }

    private JsonObject WriteObject(object value, Type declared)
    {
        var type = value.GetType();
        if (written.TryGetValue(value, out var first))
            return ReferenceTo(first);

        // Registered before its members are written, so that a member pointing back here finds it
        // and becomes a reference instead of recursing without end.
        var json = written[value] = [];
        if (type != declared)
            json[JsonForm.TypeMark] = type.Name;

        // A fresh instance supplies the defaults, so a class written with omitDefaults needs a
        // parameterless constructor. Structs get none and show all their members.
        var defaults = omitDefaults && !type.IsValueType ? Activator.CreateInstance(type) : null;
        foreach (var member in JsonForm.MembersOf(type))
        {
            if (defaults == null || !IsDefault(member, member.Get(value), member.Get(defaults)))
                json[member.Name] = Write(member.Get(value), member.Type);
        }
        return json;
    }

    /// <summary>Kinds are spelled out unless they say "none" or the usual way: a reader should not have to know that 0 is blue.</summary>
    private static bool IsDefault(JsonForm.Member member, object? value, object? fresh) => value switch
    {
        ICollection { Count: 0 } => fresh is ICollection { Count: 0 },
        Enum when member.Type != typeof(Direct) && value.ToString() != "None" => false,
        _ => Equals(value, fresh),
    };

    private JsonObject ReferenceTo(JsonObject first)
    {
        // The id is added only once a second use turns up, so unshared objects carry none. It goes
        // in at the front, ahead of any type mark.
        if (!first.ContainsKey(JsonForm.IdMark))
            first.Insert(0, JsonForm.IdMark, (nextId++).ToString(CultureInfo.InvariantCulture));
        // Cloned because a JSON node can have only one parent.
        return new JsonObject { [JsonForm.RefMark] = first[JsonForm.IdMark]!.DeepClone() };
    }
}
