/*
 * Builds objects from parsed JSON by walking the wanted .NET type rather than the JSON. TryRead
 * picks a helper by type, and lists, maps and objects recurse through TryReadAt, which tracks the
 * path for notes. A value of the wrong kind yields false and leaves the default, whereas a
 * reference or class name that leads nowhere throws and ends the read. Ids are remembered for the
 * reader's lifetime, so each document needs its own reader.
 */
using System.Collections;
using System.Text.Json;

namespace Pelora.Game;

/// <summary>Reads one document in the <see cref="JsonForm"/>.</summary>
internal sealed class JsonFormReader(JsonElement root, ICollection<string>? passedOver = null)
{
    private const int QuotedLength = 40;

    private readonly Dictionary<string, object> objectsById = [];

    /// <summary>The members and positions that lead to the value being read, kept only while someone is told what is passed over.</summary>
    private readonly List<string> where = [];

    /// <summary>Reads a value over its default, <paramref name="current"/>. False means that the JSON holds something else.</summary>
    public bool TryRead(JsonElement json, Type type, object? current, out object? value)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            // A list or record that has a default is never taken away, so nobody has to test it for null.
            value = current;
            // A null for a class succeeds with the default, but a number, enum or struct cannot be
            // null, so there it counts as the wrong kind.
            return !type.IsValueType;
        }

        value = type switch
        {
            { IsEnum: true } => ReadEnum(json, type),
            _ when type.IsPrimitive || type == typeof(string) => ReadScalar(json, type),
            _ when JsonForm.IsList(type) => ReadList(json, type, current as IList),
            _ when JsonForm.IsMap(type) => ReadMap(json, type),
            _ => ReadObject(json, type, current),
        };
        return value != null;
    }

    /// <summary>Reads the value of a member or an entry, and notes it where it is of the wrong kind.</summary>
    private bool TryReadAt(string step, JsonElement json, Type type, object? current, out object? value)
    {
        // Steps "cells", "[3]" and "x" add up to the path cells[3].x. Only the failing value
        // itself is noted, because a list or object around it still succeeds.
        if (passedOver == null)
            return TryRead(json, type, current, out value);

        where.Add(where.Count == 0 || step.StartsWith('[') ? step : $".{step}");
        var isRead = TryRead(json, type, current, out value);
        if (!isRead)
            PassOver(json.GetRawText());
        where.RemoveAt(where.Count - 1);
        return isRead;
    }

    private void PassOver(string text) =>
        passedOver?.Add($"{string.Concat(where)} {(text.Length > QuotedLength ? $"{text[..QuotedLength]}…" : text)}");

    /// <summary>
    /// Nothing is converted: "5" is not a number here, and neither 2.5 nor 3000000000 is an int.
    /// The finite test is needed because 1e999 parses as infinity instead of failing.
    /// </summary>
    private static object? ReadScalar(JsonElement json, Type type) => (json.ValueKind, Type.GetTypeCode(type)) switch
    {
        (JsonValueKind.String, TypeCode.String) => json.GetString(),
        (JsonValueKind.True or JsonValueKind.False, TypeCode.Boolean) => json.GetBoolean(),
        (JsonValueKind.Number, TypeCode.Int32) when json.TryGetInt32(out var number) => number,
        (JsonValueKind.Number, TypeCode.Int64) when json.TryGetInt64(out var number) => number,
        (JsonValueKind.Number, TypeCode.Single) when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
        (JsonValueKind.Number, TypeCode.Double) when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };

    private static object? ReadEnum(JsonElement json, Type type) =>
        json.ValueKind is JsonValueKind.String or JsonValueKind.Number ? ParseEnum(json.ToString(), type) : null;

    /// <summary>
    /// TryParse also takes digits and comma-separated names, so IsDefined must reject results that
    /// the enumeration does not define.
    /// </summary>
    private static object? ParseEnum(string text, Type type) =>
        Enum.TryParse(type, text, out var value) && Enum.IsDefined(type, value) ? value : null;

    private IList? ReadList(JsonElement json, Type type, IList? defaults)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return null;

        var elementType = JsonForm.ElementOf(type);
        // Entries are laid over a copy of the defaults by position: [1, 2, 3] with the JSON [9,
        // "x"] gives [9, 2, 3].
        var items = new ArrayList(defaults ?? Array.Empty<object>());
        foreach (var (position, element) in json.EnumerateArray().Index())
        {
            // Past the defaults a blank goes in first, so a wrong entry still holds its place and
            // later ones keep their positions.
            if (position == items.Count)
                items.Add(elementType.IsValueType ? Activator.CreateInstance(elementType) : null);
            if (TryReadAt($"[{position}]", element, elementType, items[position], out var item))
                items[position] = item;
        }

        var array = items.ToArray(elementType);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private IDictionary? ReadMap(JsonElement json, Type type)
    {
        if (json.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
            return null;

        // Unlike a list, a map starts empty and drops its defaults. A repeated key keeps the last
        // value that could be read.
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, valueJson) in PairsOf(json, type.GenericTypeArguments[0]))
        {
            // The key is null for an unknown enum name, a JSON null, or a member name where the
            // key type is neither enum nor string.
            if (key == null)
                PassOver(valueJson.GetRawText());
            else if (TryReadAt($"[{key}]", valueJson, type.GenericTypeArguments[1], null, out var value))
                map[key] = value;
        }
        return map;
    }

    private IEnumerable<(object? Key, JsonElement Value)> PairsOf(JsonElement json, Type keyType)
    {
        if (json.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in json.EnumerateObject())
                yield return (KeyNamed(member.Name, keyType), member.Value);
            yield break;
        }

        foreach (var pair in json.EnumerateArray())
        {
            // A pair that lacks either member, or whose key is of the wrong kind, is skipped
            // without a note.
            if (pair.ValueKind == JsonValueKind.Object
                && pair.TryGetProperty(JsonForm.KeyName, out var keyJson)
                && pair.TryGetProperty(JsonForm.ValueName, out var valueJson)
                && TryRead(keyJson, keyType, null, out var key))
            {
                yield return (key, valueJson);
            }
        }
    }

    private static object? KeyNamed(string name, Type type) => type.IsEnum ? ParseEnum(name, type) : type == typeof(string) ? name : null;

    private object? ReadObject(JsonElement json, Type declared, object? current)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return null;
        if (Mark(json, JsonForm.RefMark) is { } reference)
            return Resolve(reference, declared);

        var id = Mark(json, JsonForm.IdMark);
        // An earlier reference has already built this object, so its definition must yield the
        // same instance.
        if (id != null && objectsById.ContainsKey(id))
            return Resolve(id, declared);

        // Without a mark the default's own class wins over the declared one, so a default subclass
        // is kept.
        var type = Mark(json, JsonForm.TypeMark) is { } name ? SubclassNamed(name, declared) : current?.GetType() ?? declared;
        // Filling the default in place preserves the members that the JSON leaves out.
        var target = current?.GetType() == type ? current : Activator.CreateInstance(type)!;
        // Registered before the members are read, so that a reference back to this object from
        // inside it finds it.
        if (id != null)
            objectsById[id] = target;

        foreach (var member in JsonForm.MembersOf(type))
        {
            // Set is needed even after filling in place, because Get returns a boxed copy of a
            // struct.
            if (json.TryGetProperty(member.Name, out var memberJson)
                && TryReadAt(member.Name, memberJson, member.Type, member.Get(target), out var value))
                member.Set(target, value);
        }
        return target;
    }

    /// <summary>
    /// An id not met yet is searched for from the root and read on the spot, as the reference's
    /// declared type unless it is marked.
    /// </summary>
    private object Resolve(string id, Type declared)
    {
        // Members are read in the class's order, not the document's, so a reference can be met before its object.
        var target = objectsById.GetValueOrDefault(id) ?? Definitions(root)
            .Where(json => Mark(json, JsonForm.IdMark) == id)
            .Select(json => ReadObject(json, declared, null))
            .FirstOrDefault();
        return declared.IsInstanceOfType(target) ? target : throw new JsonException($"Reference {id} leads to no {declared.Name}.");
    }

    /// <summary>
    /// Yields outer objects before inner ones, and leaves out references, which only point
    /// elsewhere.
    /// </summary>
    private static IEnumerable<JsonElement> Definitions(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Array => json.EnumerateArray().SelectMany(Definitions),
        JsonValueKind.Object when Mark(json, JsonForm.RefMark) == null =>
            json.EnumerateObject().SelectMany(member => Definitions(member.Value)).Prepend(json),
        _ => [],
    };

    /// <summary>A file on the device may say anything, so it can only choose among the declared class's own subclasses.</summary>
    private static Type SubclassNamed(string name, Type declared) =>
        name.All(char.IsAsciiLetterOrDigit) && declared.Assembly.GetType($"{declared.Namespace}.{name}") is { IsAbstract: false } type
        && declared.IsAssignableFrom(type)
            ? type
            : throw new JsonException($"\"{name}\" is not a kind of {declared.Name}.");

    /// <summary>
    /// The element must be an object, or TryGetProperty throws. ToString makes the ids 5 and "5"
    /// equal.
    /// </summary>
    private static string? Mark(JsonElement json, string name) => json.TryGetProperty(name, out var mark) ? mark.ToString() : null;
}
