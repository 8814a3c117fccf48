namespace Pelora.Platform;

/// <summary>The social network's sign-in, played by the game's own account chooser. Each attempt ends the session before it.</summary>
public sealed class LocalSocialSignIn() : LocalAccounts("socialSignIn", AccountKind.Social), ISocialSignIn
{
    public bool IsInitialized { get; private set; }

    public string? UserId { get; private set; }

    public void Initialize(Action finished) => ServiceCall.Later(0, () =>
    {
        IsInitialized = true;
        finished();
    });

    public void ActivateApp() => Log.Info("The social network was told that the game is in use.");

    public void LogIn(Action finished)
    {
        Choose(Finish, () => Finish(null));

        void Finish(string? userId)
        {
            UserId = userId;
            finished();
        }
    }
}
