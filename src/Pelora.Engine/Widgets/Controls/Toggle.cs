namespace Pelora.Engine;

/// <summary>A switch that a tap turns on or off. In a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public class Toggle : Control, IPointerClick
{
    private bool isOn;

    public Toggle() => PressedScale = Button.StandardDip;

    /// <summary>Raised at once when the player or code changes the value, and only then. A listener may set it again.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, report: true);
    }

    /// <summary>The child that is shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        bool mustStayOn = isOn && Group is { AllowsNone: false };
        if (Interactable && !mustStayOn)
        {
            IsOn = !isOn;
        }
    }

    /// <summary>Shows a value without telling this toggle's listeners.</summary>
    public void SetSilently(bool value) => Set(value, report: false);

    public void ClearListeners() => Changed = null;

    protected override void OnDestroyed() => Group = null;

    private void Set(bool value, bool report)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        Mark?.Active = value;
        if (value)
        {
            Group?.SwitchOffAllBut(this);
        }

        if (report)
        {
            Changed?.Invoke(value);
        }
    }
}
