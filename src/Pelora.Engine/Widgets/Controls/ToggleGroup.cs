namespace Pelora.Engine;

/// <summary>Toggles of which at most one is on. The one that goes off reports before the one that comes on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether the player may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Chosen => toggles.Find(toggle => toggle.IsOn);

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
        {
            SwitchOffAllBut(toggle);
        }
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle? kept)
    {
        foreach (var other in toggles.FindAll(toggle => toggle != kept && toggle.IsOn))
        {
            other.IsOn = false;
        }
    }
}
