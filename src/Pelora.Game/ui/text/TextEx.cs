namespace Pelora.Game;

/// <summary>A label that follows the player's language: give it a text id, and it stays right when the language changes.</summary>
public sealed class TextEx : Label
{
    private string textId = "";
    private object?[] values = [];
    private string? translated;

    /// <summary>Shows the text with this id. Setting <see cref="Label.Text"/> afterwards ends the following.</summary>
    public string TextId
    {
        get => textId;
        set => Show(value);
    }

    /// <summary>Shows the text with this id with {0}, {1} and so on filled in, and fills them in again in each new language.</summary>
    public void Show(string id, params object?[] filling)
    {
        (textId, values) = (id, filling);
        Translate();
    }

    /// <summary>Fills {0}, {1} and so on of its text in, in every language: the word that sets up such a label in a template.</summary>
    public TextEx Filled(params object?[] filling)
    {
        Show(textId, filling);
        return this;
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
    private void Translate() => Text = translated = LanguageManager.language == Language.None ? ""
        : values.Length == 0 ? LanguageManager.GetText(textId)
        : LanguageManager.Format(textId, values);
}
