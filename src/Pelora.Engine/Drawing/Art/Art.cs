namespace Pelora.Engine;

/// <summary>Finds pictures by name: "folder/name", or "folder/name@red" for a colour variant of a blue drawing.</summary>
public static class Art
{
    private const string Folder = "Art/";
    private const string AliasList = "ArtAliases";

    [ProcessWide] private static readonly Dictionary<string, Sprite> Loaded = [];
    [ProcessWide] private static Dictionary<string, string>? aliases;

    private static Dictionary<string, string> Aliases => aliases ??= ReadAliases();

    /// <summary>The picture of that name. A missing one loads as nothing and is recorded as a missing resource.</summary>
    public static Sprite? Load(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (Loaded.TryGetValue(name, out var sprite))
            return sprite;

        var (file, colour) = Resolve(name);
        // An unknown colour is looked up as part of the file's name, so that it is reported like any other missing picture.
        var svg = Resources.ReadText(Folder + (colour is null || Palette.Has(colour) ? file : name));
        return svg is null ? null : Loaded[name] = new Sprite(name, colour is null ? svg : Palette.Recolour(svg, colour));
    }

    /// <summary>Whether there is such a picture. Asking records nothing.</summary>
    public static bool Exists(string name) => Loaded.ContainsKey(name) || Resources.Exists(Folder + Resolve(name).File);

    private static (string File, string? Colour) Resolve(string name)
    {
        var (file, colour) = SplitColour(name);
        if (!Aliases.TryGetValue(file, out var target))
            return (file, colour);

        var aliased = SplitColour(target);
        return (aliased.File, colour ?? aliased.Colour);
    }

    private static (string File, string? Colour) SplitColour(string name) =>
        name.IndexOf('@') is var at and >= 0 ? (name[..at], name[(at + 1)..]) : (name, null);

    private static Dictionary<string, string> ReadAliases() =>
        (Resources.Exists(AliasList) ? Resources.ReadText(AliasList)! : "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
}
