namespace Pelora.Engine;

/// <summary>Dips when pressed. When tapped it runs its own action and then its listeners, even if the action closed its view.</summary>
public class Button : Control, IPointerClick
{
    internal const float StandardDip = 0.95f;

    public Button() => PressedScale = StandardDip;

    /// <summary>Listeners added while the game runs. They come after <see cref="Action"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the button is for, as its template set it.</summary>
    public Action? Action { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Click();
        }
    }

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        var listeners = Clicked;
        Action?.Invoke();
        listeners?.Invoke();
    }

    /// <summary>Forgets the listeners and keeps the action, for a button in a row that is filled again.</summary>
    public void ClearListeners() => Clicked = null;
}
