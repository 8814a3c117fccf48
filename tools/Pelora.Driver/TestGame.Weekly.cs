namespace Pelora.Driver;

// The card event runs from Monday to Friday, and the merge board over the weekend.
public sealed partial class TestGame
{
    /// <summary>Moves the clock on to the afternoon of the next such day, and lets the trusted time catch up.</summary>
    public TestGame AdvanceTo(DayOfWeek day)
    {
        var now = PhoneTime.Instance.Now;
        int days = (day - now.DayOfWeek + 6) % 7 + 1;
        return AdvanceClock(now.Date.AddDays(days).AddHours(16) - now).Wait(4);
    }

    /// <summary>After <see cref="StartShell"/>: the bare home screen on that day, with its events joined and no tutorials.</summary>
    public TestGame AtHomeOn(DayOfWeek day)
    {
        AdvanceTo(day);
        JoinEvents();
        return EnterHome().SettleAtHome();
    }

    /// <summary>Taps something, and waits until the view that it opens stands still.</summary>
    public TestGame TapToOpen(string name, string view) => Tap(name).RunUntilOpen(view).Wait(0.5);

    /// <summary>Opens the merge board from its icon, with these pieces in its first cells.</summary>
    public TestGame OpenMergeBoard(int level, params int[] pieces)
    {
        LocalData.MergeShowLevel = level;
        MergeRules.Layout = [.. pieces, .. new int[MergeRules.Cells - pieces.Length]];
        Preferences.SetInt("MergeTip", 1);
        return TapToOpen("OnClickMerge", UIKey.MergeView);
    }

    public TestGame DragPiece(int from, int to) => Drag(PointOn($"MergeCell{from}"), PointOn($"MergeCell{to}"));
}
