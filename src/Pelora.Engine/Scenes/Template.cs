namespace Pelora.Engine;

/// <summary>A recipe for a node tree. A field of this type is how a component makes copies of a list row or a road piece.</summary>
public sealed class Template(Func<IHasNode> build)
{
    /// <summary>Builds a detached tree, on which no hook has run yet.</summary>
    public Node Build() => build().Node;

    /// <summary>Builds a copy under the parent, or at the top of the scene.</summary>
    public Node Create(IHasNode? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Builds a copy and returns the component on its root.</summary>
    public T Create<T>(IHasNode? parent = null) where T : class =>
        Create(parent).Get<T>() ?? throw new InvalidOperationException($"The template's root has no {typeof(T).Name}.");
}

/// <summary>
/// Marks a static method that builds the tree found at a resource path. If its first parameter is a component, a new one is passed in
/// for wiring and then put on the root. The attribute's further arguments fill the other parameters, so one method can serve many paths.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path, params object[] arguments) : Attribute
{
    public string Path { get; } = path;

    public IReadOnlyList<object> Arguments { get; } = arguments;
}

/// <summary>
/// Marks a static method that serves a whole folder from a table: it takes the rest of the path and returns a
/// <see cref="Template"/>, or null for a name that it does not know. Several may share a folder.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateFolderAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}
