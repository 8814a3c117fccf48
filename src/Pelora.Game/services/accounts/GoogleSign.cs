/*
 * Starts the platform's sign-in and turns its outcome into a single LoginComplete call. UserIdOf
 * reduces the service's result to an id or null, and Complete reports it. The isDone flag belongs
 * to one attempt, so attempts do not disturb each other.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>Signs in with the platform's account. Why an attempt failed goes to the log alone.</summary>
public static class GoogleSign
{
    public const int GoogleAccountType = 1;

    private static SignInConfiguration SignInConfiguration =>
        new(Settings.Current.SignInClientId, RequestIdToken: true, UseGameSignIn: false);

    public static void OnSignIn(LoginComplete loginComplete)
    {
        Log.Info("---- Platform sign-in ----");
        var isDone = false;
        try
        {
            // Fills in the configuration only where none is set, so later attempts keep the first
            // one.
            Services.PlatformSignIn.Configuration ??= SignInConfiguration;
            Services.PlatformSignIn.SignIn(result => Complete(UserIdOf(result)));
        }
        catch (Exception exception)
        {
            Log.Warning("The sign-in could not be started", exception);
            Complete(null);
        }

        void Complete(string? userId)
        {
            // If the service answers inside SignIn and loginComplete throws, the catch above calls
            // Complete again. The flag is set before the delegate runs, so that second report is
            // dropped.
            if (!isDone)
            {
                isDone = true;
                loginComplete(GoogleAccountType, userId is not null, userId ?? "");
            }
        }
    }

    private static string? UserIdOf(SignInResult result)
    {
        if (result.IsCancelled)
        {
            Log.Info("The user cancelled the sign-in.");
        }
        else if (result.Failures is { } failures)
        {
            var reasons = failures.Select(failure => $"Status: {failure.Status}, {failure.Message}");
            Log.Warning("The sign-in failed. " + string.Join("; ", reasons));
        }
        else if (string.IsNullOrWhiteSpace(result.UserId))
        {
            Log.Warning("The sign-in ended without a user.");
        }
        else
        {
            Log.Info($"Signed in as {result.UserId}.");
            return result.UserId;
        }

        return null;
    }
}
