namespace Pelora.Game;

/// <summary>
/// Takes a life when a level starts, gives it back on a win and regrows lives by the device's clock.
/// Once a second it tells its subscribers what is left of the unlimited period, or else of the wait for the next life.
/// </summary>
public sealed class LivesSystem : Singleton<LivesSystem>
{
    private const float TickSeconds = 1;

    private Action<TimeSpan>? onCountdownUpdated;
    private Action? onCountdownFinished;
    private bool runningCountdown;
    private double nextTickAt;
    private Countdown status;

    // The profile's times as the last check saw them.
    private DateTime livesTime;
    private DateTime nextLifeTime;

    private enum Countdown
    {
        None,
        Unlimited,
        NextLife,
    }

    /// <summary>The level being played was started during unlimited lives, so it took none.</summary>
    public bool lifeIsTime { get; private set; }

    public static bool IsUnlimited => LocalData.livesTime > GlobalUtil.Now;

    /// <summary>
    /// Whether leaving the level now without a win costs a life: the one that it took when it started, which only a win gives back, and
    /// not while lives are unlimited.
    /// </summary>
    public bool IsLifeAtStake => !lifeIsTime && !IsUnlimited;

    private static bool IsBelowCap => LocalData.lives < GlobalUtil.GetMaxLive();

    private static TimeSpan Interval => TimeSpan.FromSeconds(ParameterCFG.Int(Parameter.SecondsPerLife));

    /// <summary>Grants the lives that have come due and restarts the countdown. Call it after changing lives from outside.</summary>
    public void CheckLives()
    {
        StopCountdown();
        livesTime = LocalData.livesTime;
        if (IsUnlimited)
        {
            StartCountdown(Countdown.Unlimited);
            return;
        }

        RegrowLives();
        if (IsBelowCap)
        {
            StartCountdown(Countdown.NextLife);
        }
        else
        {
            StopCountdown();
        }
    }

    /// <summary>Pays for the level that is starting.</summary>
    public void RemoveLife()
    {
        lifeIsTime = IsUnlimited;
        if (lifeIsTime)
        {
            return;
        }

        LocalData.lives = Math.Max(0, LocalData.lives - 1);
        if (LocalData.timeToNextLife <= GlobalUtil.Now)
        {
            LocalData.timeToNextLife = GlobalUtil.Now + Interval;
        }

        CheckLives();
    }

    /// <summary>
    /// Gives back the life that a won level took. One that regrew meanwhile is not added on top,
    /// but lives granted during the level (bought, or delivered by a purchase paid later) are kept.
    /// </summary>
    public void RevertLives(int startLives)
    {
        if (IsLifeAtStake)
        {
            LocalData.lives = Math.Max(startLives, LocalData.lives);
            CheckLives();
        }
    }

    /// <summary>Adds a pair of listeners, and tells all listeners where the countdown stands.</summary>
    /// <param name="updateCallback">Hears the time left, once a second.</param>
    /// <param name="finishCallback">Hears that the countdown has stopped or changed its kind.</param>
    public void Subscribe(Action<TimeSpan> updateCallback, Action finishCallback)
    {
        onCountdownUpdated += updateCallback;
        onCountdownFinished += finishCallback;
        if (IsBelowCap || IsUnlimited)
        {
            ReportTimeLeft();
        }
        else
        {
            onCountdownFinished();
        }
    }

    public void Unsubscribe(Action<TimeSpan> updateCallback, Action finishCallback)
    {
        onCountdownUpdated -= updateCallback;
        onCountdownFinished -= finishCallback;
    }

    protected override void Start() => CheckLives();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CheckLives();
        }
    }

    protected override void Update()
    {
        if (runningCountdown && Time.HasReached(nextTickAt))
        {
            nextTickAt = Time.Exact + TickSeconds;
            Tick();
        }
    }

    private void Tick()
    {
        var counting = ReportTimeLeft();
        if (counting == Countdown.None)
        {
            CheckLives();
        }
        else if (counting != status)
        {
            status = counting;
            onCountdownFinished?.Invoke();
        }
    }

    // Each life is due one interval after the one before, not after now, so a long absence gives all that it has earned.
    private void RegrowLives()
    {
        while (IsBelowCap && LocalData.timeToNextLife <= GlobalUtil.Now)
        {
            LocalData.lives++;
            FireBaseManager.Instance.PutEvent("Life_Get_NaturalRecovery", "Value", 1);
            if (IsBelowCap)
            {
                LocalData.timeToNextLife = SavedTime.Plus(LocalData.timeToNextLife, Interval);
            }
        }

        nextLifeTime = IsBelowCap ? LocalData.timeToNextLife : default;
    }

    private void StartCountdown(Countdown kind)
    {
        status = kind;
        runningCountdown = true;
        nextTickAt = Time.Exact + TickSeconds;
        ReportTimeLeft();
    }

    private void StopCountdown()
    {
        runningCountdown = false;
        onCountdownFinished?.Invoke();
    }

    /// <summary>Tells the listeners the time left, and answers what it is the time left of.</summary>
    private Countdown ReportTimeLeft()
    {
        var now = GlobalUtil.Now;
        var (counting, end) = livesTime > now ? (Countdown.Unlimited, livesTime) : (Countdown.NextLife, nextLifeTime);
        if (end <= now)
        {
            return Countdown.None;
        }

        onCountdownUpdated?.Invoke(end - now);
        return counting;
    }
}
