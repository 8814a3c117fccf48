namespace Pelora.Game;

/// <summary>Tells the player once, when saving starts to fail, that progress is not being kept. Saving itself goes on trying.</summary>
public sealed class SaveWarning : Component
{
    private bool hasTold;

    public static SaveWarning Create() => new Node(nameof(SaveWarning)).Add<SaveWarning>();

    protected override void Update()
    {
        if (!Preferences.IsFailing)
        {
            hasTold = false;
        }
        else if (!hasTold && Scene.Find<LoginView>() is null)
        {
            // The start-up screen closes every view as it goes, so the news waits for it.
            hasTold = true;
            CommonView.Show(LanguageManager.GetText("save.damaged.title"), LanguageManager.GetText("save.failing"));
        }
    }
}
