namespace Pelora.Game;

/// <summary>What the settings and the account dialogs share: who is signed in, and the comparison of the two saves.</summary>
public static class Account
{
    /// <summary>Longer than a download may take, so that its answer never finds the player somewhere else.</summary>
    private const float DownloadWaitSeconds = 15;

    /// <summary>The provider's name for the player; null while signed out.</summary>
    public static string? UserId => RemoteData.IsSignedIn && RemoteData.AccountId.Split('_', 3) is [_, _, var id] ? id : null;

    internal static void SignIn(int accountType, string userId)
    {
        RemoteData.AccountType = accountType;
        RemoteData.AccountId = $"Account_{accountType}_{userId}";
    }

    internal static void Open(string dialog) => UIManager.UI.OpenView(dialog, UIlayer.Layer3, Dressing.Dimmed);

    internal static void ShowFailure() => SaveAccountLoginResultView.Show(RemoteData.SignedOut, success: false);

    /// <summary>Fills an empty cloud from the device, or else lets the player choose. After a failed download nothing is sent.</summary>
    internal static void CheckCloud()
    {
        NetWaitingView.Show(DownloadWaitSeconds);
        RemoteData.LoadDataFromRemote(copy =>
        {
            NetWaitingView.Hide();
            switch (copy)
            {
                case CloudCopy.Missing:
                    RemoteData.SaveLocalToRemote();
                    break;
                case CloudCopy.Found:
                    Open(UIKey.SaveDBChoiceView);
                    break;
                default:
                    ShowFailure();
                    break;
            }
        });
    }
}
