/*
 * Logs in through the social network's service in a fixed order: initialise it unless that is
 * done, activate the app, log in, and report the outcome through the caller's delegate.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>Signs in with the social network's account.</summary>
public static class FacebookSign
{
    public const int FacebookAccountType = 2;

    private static ISocialSignIn Network => Services.SocialSignIn;

    public static void OnSignIn(LoginComplete loginComplete)
    {
        Log.Info("---- Social sign-in ----");
        Init(LogIn);

        void LogIn()
        {
            try
            {
                Network.ActivateApp();
                Network.LogIn(() => Complete(Network.UserId));
            }
            catch (Exception exception)
            {
                Log.Warning("The sign-in could not be started", exception);
                Complete(null);
            }
        }

        // A null id stands for failure and becomes false with an empty string; an id of "42" gives
        // (2, true, "42").
        void Complete(string? userId)
        {
            Log.Info(userId is null ? "Nobody signed in." : $"Signed in as {userId}.");
            loginComplete(FacebookAccountType, userId is not null, userId ?? "");
        }
    }

    private static void Init(Action complete)
    {
        if (Network.IsInitialized)
        {
            complete();
        }
        else
        {
            // The login continues from the service's own callback here, so OnSignIn may return
            // before it has begun.
            Network.Initialize(complete);
        }
    }
}
