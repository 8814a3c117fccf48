namespace Pelora.Platform;

/// <summary>A review prompt that shows nothing, as a real one is free to.</summary>
public sealed class LocalReview() : LocalService("review"), IReview
{
    public void RequestFlow(Action<ReviewError, string> finished) =>
        Answer(() => finished(ReviewError.None, "local"), () => finished(ReviewError.RequestFailed, ""));

    public void LaunchFlow(string ticket, Action<ReviewError> finished) =>
        Answer(() => finished(ReviewError.None), () => finished(ReviewError.LaunchFailed));
}
