namespace Pelora.Game;

/// <summary>The list of languages. Choosing one switches the game to it at once and closes the list.</summary>
public sealed partial class LanguageView : BaseView
{
    /// <summary>The id of the first language's name; the others follow in the order of <see cref="Language"/>.</summary>
    private const int FirstNameText = 1006006;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FireBaseManager.Instance.PutEvent("SetUp_Language_Show");
    }

    private void OnChosen(Language language)
    {
        LanguageManager.language = language;
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
        Close();
        FireBaseManager.Instance.PutEvent("SetUp_Language", "Value", language.ToString());
        SoundManager.Play(SoundManager.Click);
    }
}
