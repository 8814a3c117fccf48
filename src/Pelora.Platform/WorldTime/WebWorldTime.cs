namespace Pelora.Platform;

/// <summary>World time from the web address given in the settings.</summary>
public sealed class WebWorldTime(string timeAPIUrl) : IWorldTime
{
    private const int LongestAnswerBytes = 16 * 1024;

    [ProcessWide]
    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LongestAnswerBytes });

    // A failure of any kind is routine here: the next request follows in a few seconds.
    public void Fetch(Action<string?> answered) => Task.Run(() => Client.Value.GetStringAsync(timeAPIUrl))
        .ContinueWith(request => Loop.Post(() => answered(request.IsCompletedSuccessfully ? request.Result : null)));
}
