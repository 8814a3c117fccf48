namespace Pelora.Driver;

/// <summary>The device that a <see cref="TestGame"/> runs on.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>What the clock shows at the start; unless set, noon on an ordinary Wednesday.</summary>
    public DateTimeOffset Date { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public string Locale { get; init; } = "en-US";

    /// <summary>The language that the player has chosen. Unless set, the game picks one by the locale.</summary>
    public Language? Language { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>Lets the consent form appear. It would otherwise cover whatever a test is doing some seconds after coming home.</summary>
    public bool AsksForConsent { get; init; }

    /// <summary>A folder to keep the data in. Unless set, a temporary one is made and removed again.</summary>
    public string? DataFolder { get; init; }
}
