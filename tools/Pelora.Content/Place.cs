namespace Pelora.Content;

/// <summary>A line of a source file.</summary>
public readonly record struct Place(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>A fault in the content. It prints in the form that build tools and editors turn into a link.</summary>
public sealed record Problem(Place Place, string Message)
{
    public override string ToString() => $"{Place}: error CONTENT: {Message}";
}
