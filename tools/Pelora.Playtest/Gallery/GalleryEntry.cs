namespace Pelora.Playtest;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Its path without the extension: "views/SettingView".</param>
/// <param name="Stage">Brings a game that has not been started yet to the state that is to be photographed.</param>
internal sealed record GalleryEntry(string Name, Action<TestGame> Stage)
{
    /// <summary>How long the staged game runs on before the picture is taken, so that what was opened has come to rest.</summary>
    public double SettleSeconds { get; init; } = GalleryViewAttribute.StandardSettleSeconds;

    public Action<string> Photograph { get; init; } = file => Screenshot.Save(file);
}

/// <summary>Marks a static method that returns any number of <see cref="GalleryEntry"/>, such as one for each level.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryEntriesAttribute : Attribute;

/// <summary>
/// Marks a static method that takes a started <see cref="TestGame"/> and opens a view in it, in a realistic state.
/// The picture is "views/KEY.png"; a further state of the same view has a key such as "ShopView-extended".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryViewAttribute(string key) : Attribute
{
    public const double StandardSettleSeconds = 2;

    public string Key => key;

    /// <summary>The level that the player has reached.</summary>
    public int Level { get; init; } = 30;

    /// <summary>When false, the method is given a fresh game and starts it in its own way.</summary>
    public bool Started { get; init; } = true;

    /// <inheritdoc cref="GalleryEntry.SettleSeconds"/>
    public double SettleSeconds { get; init; } = StandardSettleSeconds;
}
