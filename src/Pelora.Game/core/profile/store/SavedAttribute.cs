namespace Pelora.Game;

/// <summary>Binds a property of <see cref="LocalData"/> to a key of the preference store. Key names must never change.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    public SaveScope Scope { get; init; }

    /// <summary>When an assignment is stored. Records are changed in place, so they are stored every time whatever this says.</summary>
    public WriteRule Rule { get; init; }

    public SavedForm Form { get; init; }

    /// <summary>For numbers: the smallest value that the key can hold in a sound profile.</summary>
    public int Least { get; init; } = int.MinValue;

    /// <summary>For numbers: how far play can take the key, where that is clear.</summary>
    public Reach Most { get; init; }
}

/// <summary>The most that any play can bring a saved number to. Past it the number is damage.</summary>
public enum Reach
{
    /// <summary>No clear most, as for the balances, which any number of purchases can raise.</summary>
    Open,

    /// <summary>The level after the last, at which the peak challenge is played.</summary>
    Peak,

    /// <summary><see cref="LocalData.MostLives"/>.</summary>
    Lives,
}

/// <summary>How far a saved value travels.</summary>
public enum SaveScope
{
    /// <summary>Part of the cloud copy.</summary>
    Cloud,

    /// <summary>Part of the cloud copy while the balloon event is switched on.</summary>
    CloudWithBalloon,

    /// <summary>Stays on this device.</summary>
    Device,

    /// <summary>Stays on this device, and the cloud mirror never hears of it.</summary>
    Direct,

    /// <summary>Part of the cloud copy, but the mirror only sees it when it reads the whole store.</summary>
    DirectAndCloud,
}

public enum WriteRule
{
    OnChange,
    Always,

    /// <summary>For texts: also stored, unchanged, while it is empty.</summary>
    OnChangeOrEmpty,
}

/// <summary>The exceptions to how a value of its type is stored.</summary>
public enum SavedForm
{
    Usual,

    /// <summary>A flag that is true only when the stored number is exactly 1.</summary>
    ExactFlag,

    /// <summary>A date stored as the digits of its packed number.</summary>
    PackedDate,

    /// <summary>A number stored as text, so that "never stored" (read as -1) survives a trip through the cloud.</summary>
    OptionalNumber,

    /// <summary>A number that is stored, but starts from 0 at every load.</summary>
    WriteOnly,

    /// <summary>A date that names an hour of the local day: stored without a zone, so that it is that hour wherever the device goes.</summary>
    WallClock,
}
