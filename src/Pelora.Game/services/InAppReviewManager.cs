/*
 * Runs the review prompt as a chain of two callbacks: the request yields a ticket, and only a
 * request without an error passes that ticket on to the launch. A failure at either step ends the
 * chain with a warning and no retry.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>Asks the store to show its review prompt. Only the log learns what came of it.</summary>
public sealed class InAppReviewManager : Singleton<InAppReviewManager>
{
    public void ShowReview() => FireBaseManager.Guarded(() => Services.Review.RequestFlow(OnRequested));

    private static void OnRequested(ReviewError error, string ticket)
    {
        if (error == ReviewError.None)
        {
            Services.Review.LaunchFlow(ticket, OnLaunched);
        }
        else
        {
            Log.Warning("Requesting review flow failed: " + error);
        }
    }

    private static void OnLaunched(ReviewError error)
    {
        if (error == ReviewError.None)
        {
            Log.Info("In-app review launched successfully.");
        }
        else
        {
            Log.Warning("Launching review flow failed: " + error);
        }
    }
}
