using System.Reflection;
using System.Text;

namespace Pelora.Driver;

/// <summary>
/// Remembers some static fields and every object that they reach. Restoring writes the old values back into the same objects,
/// so it also empties a list that is held by a read-only field.
/// </summary>
internal sealed class StateSnapshot
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
    private readonly List<(Array Live, Array Copy)> arrays = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> layouts = [];
    private readonly Assembly[] assemblies;

    public StateSnapshot(IEnumerable<FieldInfo> statics, Assembly[] assemblies)
    {
        this.assemblies = assemblies;

        // Reading a static runs its class's initialiser, which may write to another class: let all of that happen first.
        var roots = statics.ToList();
        roots.ForEach(field => field.GetValue(null));
        roots.ForEach(field => Remember(field, owner: null));
    }

    public void Restore()
    {
        foreach (var (field, owner, value) in fields)
        {
            field.SetValue(owner, value);
        }

        foreach (var (live, copy) in arrays)
        {
            Array.Copy(copy, live, copy.Length);
        }
    }

    private void Remember(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);

        // A struct is restored whole, by the field or array that holds it.
        if (!field.IsInitOnly && owner is not ValueType)
        {
            fields.Add((field, owner, value));
        }

        Visit(value);
    }

    private void Visit(object? value)
    {
        if (value is null || value.GetType().IsPrimitive || (value is not ValueType && !seen.Add(value)))
        {
            return;
        }

        if (value is Array array)
        {
            VisitArray(array);
            return;
        }

        foreach (var field in LayoutOf(value.GetType()))
        {
            Remember(field, value);
        }
    }

    private void VisitArray(Array array)
    {
        arrays.Add((array, (Array)array.Clone()));
        if (!array.GetType().GetElementType()!.IsPrimitive)
        {
            foreach (var element in array)
            {
                Visit(element);
            }
        }
    }

    private FieldInfo[] LayoutOf(Type type)
    {
        if (!layouts.TryGetValue(type, out var layout))
        {
            layouts[type] = layout = IsPlainData(type)
                ? [.. type.GetFields(Declared).Where(field => !field.IsDefined(typeof(ProcessWideAttribute))), .. LayoutOf(type.BaseType!)]
                : [];
        }

        return layout;
    }

    /// <summary>Our own objects and the library's containers. Anything else may own a handle or a cache that must not be rewound.</summary>
    private bool IsPlainData(Type type) => assemblies.Contains(type.Assembly)
        ? !type.IsDefined(typeof(ProcessWideAttribute))
        : type.IsValueType
            || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
            || type == typeof(StringBuilder)
            || (type.DeclaringType ?? type) == typeof(Random)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));
}
