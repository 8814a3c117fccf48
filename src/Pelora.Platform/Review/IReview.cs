namespace Pelora.Platform;

/// <summary>The store's prompt for a review. Whether the player saw it, or wrote one, is never told.</summary>
public interface IReview
{
    /// <summary>Answers with the ticket that <see cref="LaunchFlow"/> takes.</summary>
    void RequestFlow(Action<ReviewError, string> finished);

    void LaunchFlow(string ticket, Action<ReviewError> finished);
}

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
