using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Pelora.Platform;

/// <summary>
/// Addresses, identifiers and switches: the settings.json beside the program, overridden member by member by the one in the data folder.
/// </summary>
public sealed partial record Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// The most that a settings file is read of; a larger one is ignored whole. The shipped file is some 3 KB, and each remote switch
    /// takes some 20 bytes, so this leaves room for tens of thousands of them.
    /// </summary>
    public const long MostBytes = 1 << 20;

    [ProcessWide]
    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Read on first use. A test may replace it before the service that it concerns is first used.</summary>
    public static Settings Current { get => field ??= Load(); set; }

    public string WorldTimeUrl { get; init; } = "";

    public string CloudFile { get; init; } = "cloud.db";

    public string SupportEmail { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsOfUseUrl { get; init; } = "";

    public string DatabaseUrl { get; init; } = "";

    public string SignInClientId { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "";

    public IReadOnlyList<string> FirstRegionalAdUnits { get; init; } = [];

    public IReadOnlyList<uint> SecondRegionalAdSlots { get; init; } = [];

    public bool ConsentRequired { get; init; } = true;

    public Dictionary<string, bool> RemoteConfig { get; init; } = [];

    /// <summary>How each local service behaves, by its name.</summary>
    public Dictionary<string, Behaviour> Simulation { get; init; } = [];

    private static Settings Load()
    {
        var values = new JsonObject();
        var settings = new Settings();
        foreach (var folder in (string[])[AppContext.BaseDirectory, Device.Current.DataFolder])
        {
            if (folder.Length == 0)
                continue;

            var path = Path.Combine(folder, FileName);
            try
            {
                if (Directory.Exists(path))
                    Log.Warning($"{path} is ignored because it is a folder");
                else if (SmallFile.ReadText(path, MostBytes) is { } text)
                    settings = Overlay(values, Parse(text), path) ?? settings;
            }
            catch (TooLargeException)
            {
                Log.Warning($"{path} is ignored because it holds more than {MostBytes} bytes");
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{path} is ignored because it cannot be read", exception);
            }
        }

        return settings;
    }

    /// <summary>Lays a file's values over those read so far. One that does not fit its setting is left out; the rest count.</summary>
    private static Settings? Overlay(JsonObject values, JsonObject changes, string path)
    {
        var whole = values.DeepClone().AsObject();
        whole.Overlay(changes);
        if (Read(whole) is { } settings)
        {
            values.Overlay(changes);
            return settings;
        }

        // Each value is tried alone, since no setting depends on another: tried among all the others, a file of many values would be
        // read as many times over.
        foreach (var (name, change) in changes.Leaves())
        {
            if (Read(change) is null)
                Log.Warning($"In {path}, the value of {name} is ignored because it does not fit");
            else
                values.Overlay(change);
        }
        return Read(values);
    }

    private static Settings? Read(JsonObject values)
    {
        try
        {
            return values.Deserialize<Settings>(Form)!;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonObject Parse(string text) =>
        JsonNode.Parse(text, null, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }) as JsonObject
        ?? throw new JsonException("The settings are not an object.");
}
