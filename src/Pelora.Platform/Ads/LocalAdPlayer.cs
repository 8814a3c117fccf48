namespace Pelora.Platform;

/// <summary>Plays advertisements on the game's own screen. Set to cancel, it acts as if each were closed at once.</summary>
public sealed class LocalAdPlayer() : LocalService("adPlayer")
{
    private const long MicrosPerShowing = 4000;

    protected override bool NeedsNetwork => false;

    internal IRewardedAd NewAd() => new Ad(this);

    private sealed class Ad(LocalAdPlayer player) : IRewardedAd
    {
        public event Action? Shown;

        public event Action<string>? FailedToShow;

        public event Action<PaidImpression>? Paid;

        public event Action? Rewarded;

        public event Action? Closed;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            if (CanShow)
            {
                CanShow = false;
                player.Answer(Play, () => FailedToShow?.Invoke("The advertisement cannot be played."), () => End(watched: false));
            }
        }

        public void Release() => CanShow = false;

        private void Play()
        {
            Services.Prompts.PlayAd(End);
            Shown?.Invoke();
        }

        // The reward must not depend on the bookkeeping before it.
        private void End(bool watched)
        {
            Log.Guard(() => Paid?.Invoke(new(MicrosPerShowing, "Estimated")));
            if (watched)
            {
                Log.Guard(Rewarded);
            }

            Closed?.Invoke();
        }
    }
}
