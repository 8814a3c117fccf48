using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Pelora.Driver;

/// <summary>Finds the static fields that hold a game's state.</summary>
internal static class StaticFields
{
    private const string OurPrefix = "Pelora";
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> Of(Assembly[] assemblies)
    {
        // A generic class has statics for each of its instantiations, and a test may make one of its own.
        var users = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsOurs(assembly.GetName().Name));
        return users.SelectMany(assembly => assembly.GetTypes().Concat(InstantiationsIn(assembly)))
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => assemblies.Contains(type.Assembly) && HoldsState(type))
            .SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)));
    }

    private static bool IsOurs(string? name) => name?.StartsWith(OurPrefix, StringComparison.Ordinal) == true;

    private static bool HoldsState(Type type) => IsOurs(type.Namespace)
        && !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && !type.IsDefined(typeof(ProcessWideAttribute), inherit: false);

    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    /// <summary>The generic instantiations that an assembly's code names. Reflection cannot list them; the metadata does.</summary>
    private static IEnumerable<Type> InstantiationsIn(Assembly assembly)
    {
        // Those that depend on a type parameter need some context to resolve in, and are dropped later as still open.
        var context = Enumerable.Repeat(typeof(List<>).GetGenericArguments()[0], 8).ToArray();
        foreach (var row in Enumerable.Range(1, CountInstantiations(assembly)))
        {
            Type type;
            try
            {
                var token = MetadataTokens.GetToken(MetadataTokens.TypeSpecificationHandle(row));
                type = assembly.ManifestModule.ResolveType(token, context, context);
            }
            catch (TypeLoadException)
            {
                // The stand-in context breaks a constraint, so this one was open too.
                continue;
            }

            yield return type;
        }
    }

    private static unsafe int CountInstantiations(Assembly assembly) => assembly.TryGetRawMetadata(out var blob, out var length)
        ? new MetadataReader(blob, length).GetTableRowCount(TableIndex.TypeSpec)
        : 0;
}
