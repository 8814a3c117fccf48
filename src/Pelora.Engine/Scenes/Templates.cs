/*
 * Maps resource paths to templates by scanning assemblies for marked static methods. Register must
 * see an assembly before its paths can be found. Load tries the exact paths first, then the
 * folders, and Create builds a copy from the result. Templates declared by path go through Build,
 * which invokes the method by reflection; folder methods supply their own.
 */
using System.Reflection;

namespace Pelora.Engine;

/// <summary>Finds templates by resource path.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    private static readonly HashSet<Assembly> Scanned = [];

    [ProcessWide]
    private static readonly Dictionary<string, Template> ByPath = [];

    [ProcessWide]
    private static readonly List<(string Prefix, Func<string, Template?> Find)> Folders = [];

    /// <summary>The paths declared one by one; folders are not listed.</summary>
    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>Makes an assembly's templates known. Doing so twice is harmless.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
            return;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            foreach (var declared in method.GetCustomAttributes<TemplateAttribute>())
            {
                // The method runs only when the template is built, and again for each copy.
                if (!ByPath.TryAdd(declared.Path, new Template(() => Build(method, declared))))
                    throw new InvalidOperationException($"Two templates claim the path '{declared.Path}'.");
            }
            // CreateDelegate throws unless the method takes one string and returns a Template.
            foreach (var folder in method.GetCustomAttributes<TemplateFolderAttribute>())
                Folders.Add((folder.Prefix, method.CreateDelegate<Func<string, Template?>>()));
        }
    }

    /// <summary>The template, or null. Unless it is optional, its absence is recorded as a missing resource.</summary>
    public static Template? Load(string path, bool optional = false)
    {
        var template = ByPath.GetValueOrDefault(path) ?? FindInFolders(path);
        if (template is null && !optional)
            Resources.ReportMissing(path);
        return template;
    }

    public static Node? Create(string path, IHasNode? parent = null) => Load(path)?.Create(parent);

    public static T? Create<T>(string path, IHasNode? parent = null) where T : class => Load(path)?.Create<T>(parent);

    /// <summary>
    /// With the prefix "Roads/", the path "Roads/bend" asks for "bend". Folders are asked in the
    /// order registered until one answers.
    /// </summary>
    private static Template? FindInFolders(string path) => Folders
        .Where(folder => path.StartsWith(folder.Prefix, StringComparison.Ordinal))
        .Select(folder => folder.Find(path[folder.Prefix.Length..]))
        .FirstOrDefault(template => template is not null);

    private static Node Build(MethodInfo method, TemplateAttribute declared)
    {
        var parameters = method.GetParameters();
        var owner = parameters is [var first, ..] && first.ParameterType.IsAssignableTo(typeof(Component))
            ? (Component?)Activator.CreateInstance(first.ParameterType, nonPublic: true)
            : null;
        // The owner fills the first parameter, then come the attribute's arguments, then defaults:
        // with an owner, one argument and three parameters, only the third gets its default.
        List<object?> arguments = owner is null ? [.. declared.Arguments] : [owner, .. declared.Arguments];
        arguments.AddRange(parameters.Skip(arguments.Count).Select(omitted => omitted.DefaultValue));

        var root = ((IHasNode)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null)!).Node;
        // Added only after the method has wired it. If the method attached it already, a second
        // Add would throw.
        if (owner is { IsAttached: false })
            root.Add(owner);
        // "Scenes/Menu" names the root "Menu"; without a slash, LastIndexOf gives -1 and the whole
        // path is used.
        return root.Named(declared.Path[(declared.Path.LastIndexOf('/') + 1)..]);
    }
}
