namespace Pelora.Game;

/// <summary>
/// Tells the player once, when saving starts to fail, that progress is not being kept, and takes the news away once saving holds
/// again. Saving itself goes on trying.
/// </summary>
public sealed class SaveWarning : Component
{
    private bool hasTold;
    private CommonView? told;

    public static SaveWarning Create() => new Node(nameof(SaveWarning)).Add<SaveWarning>();

    protected override void Update()
    {
        if (!Preferences.IsFailing)
        {
            hasTold = false;

            // Saving holds again, so the news would now mislead.
            if (told is { isClose: false } stale)
            {
                stale.Close();
            }

            told = null;
        }
        else if (!hasTold && Scene.Find<LoginView>() is null)
        {
            // The start-up screen closes every view as it goes, so the news waits for it.
            hasTold = true;
            var (title, text) = (LanguageManager.GetText("save.damaged.title"), LanguageManager.GetText("save.failing"));
            CommonView.Show(title, text, opened: view => told = view);
        }
    }
}
