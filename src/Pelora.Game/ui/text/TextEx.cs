namespace Pelora.Game;

/// <summary>A label that follows the player's language: give it a text id, and it stays right when the language changes.</summary>
public sealed class TextEx : Label
{
    private string textId = "";
    private string? translated;

    /// <summary>Shows the text with this id. Setting <see cref="Label.Text"/> afterwards ends the following.</summary>
    public string TextId
    {
        get => textId;
        set
        {
            textId = value;
            Translate();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.AddMessage(EventType.ChangeLanguage, OnChangeLanguage);
        OnChangeLanguage([]);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.ChangeLanguage, OnChangeLanguage);
    }

    private void OnChangeLanguage(object?[] payload)
    {
        if (Text == translated)
        {
            Translate();
        }
    }

    // The launch scene builds its labels before any language is loaded.
    private void Translate() => Text = translated = LanguageManager.language == Language.None ? "" : LanguageManager.GetText(textId);
}
