namespace Pelora.Game;

/// <summary>The two steps of the win-streak wheel that time alone takes: a streak runs out, and the wait after it ends.</summary>
public static class WinSpinClock
{
    private const int WaitMinutes = 30;

    public static TimeSpan TimeLeft => LocalData.WinSpinEndTime - PhoneTime.Instance.Now;

    public static void Advance()
    {
        if (!EventStatus.IsWinSpinInPlay || TimeLeft > TimeSpan.Zero)
            return;

        if (LocalData.WinSpinState == WinSpinStage.Running)
            FailStreak();
        else if (LocalData.WinSpinState == WinSpinStage.Failed)
            LocalData.WinSpinState = WinSpinStage.Ready;
    }

    private static void FailStreak()
    {
        FireBaseManager.Instance.PutEvent("WinSpinFail_Show", "Value", LocalData.WinSpinLevel);
        LocalData.WinSpinState = WinSpinStage.Failed;
        LocalData.WinSpinLevel = -1;
        LocalData.WinSpinEndTime = PhoneTime.Instance.Now.AddMinutes(WaitMinutes);
        Popups.Queue(UIKey.WinSpinStartView);
    }
}
