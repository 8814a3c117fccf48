namespace Pelora.Playtest;

/// <summary>Starting the game, letting time pass, and changing what the player has.</summary>
internal static class GameCommands
{
    /// <summary>A day of game time takes minutes to play; a longer time away is for the clock, which passes it at once.</summary>
    private const double MostSeconds = 24 * 60 * 60;

    [Command("start")]
    private static void Start(Session session) => session.Game.Restart();

    [Command("wait")]
    private static void Wait(Session session, double seconds) => session.Game.Wait(Playable(seconds));

    [Command("until")]
    private static void Until(Session session, string name, double seconds = TestGame.Patience) =>
        session.Game.RunUntilOpen(name, Playable(seconds));

    /// <summary>The clock may go back as well as on, as far as a date reaches.</summary>
    [Command("clock")]
    private static void Clock(Session session, double hours)
    {
        var now = session.Game.Clock.UtcNow;
        var earliest = Math.Ceiling((DateTimeOffset.MinValue - now).TotalHours);
        var latest = Math.Floor((DateTimeOffset.MaxValue - now).TotalHours);
        if (!(hours >= earliest && hours <= latest))
        {
            throw new GameFailure(FormattableString.Invariant(
                $"The clock moves {earliest:N0} to +{latest:N0} hours from {now:yyyy-MM-dd}, which keeps its date in years 1 to 9999."));
        }

        session.Game.AdvanceClock(TimeSpan.FromHours(hours));
    }

    [Command("give")]
    private static void Give(Session session, int item, int count)
    {
        if (!ItemCFG.items.ContainsKey(item))
        {
            throw new GameFailure(GameData.loginReady ? $"There is no item {item}." : "The game has not been started.");
        }

        if (count < 0)
        {
            throw new GameFailure($"give only grants: a count of {count} would take items away.");
        }

        ItemUtil.AddItem(item, count);
    }

    [Command("shot")]
    private static void Shot(Session session, string file) => session.Game.Shot(file);

    /// <summary>A value is saved as the kind it looks like. Quotes make a text of a number.</summary>
    [Command("pref")]
    private static void Pref(Session session, string key, string value)
    {
        // A value in a store without a profile stands for a save that has lost its mark, which the start would repair and report.
        if (!LocalData.HasProfile)
        {
            MakeProfile();
        }

        if (int.TryParse(value, out var whole))
        {
            Preferences.SetInt(key, whole);
        }
        else if (value.Contains('.') && float.TryParse(value, out var real))
        {
            Preferences.SetFloat(key, real);
        }
        else
        {
            Preferences.SetString(key, value is ['"', .. var quoted, '"'] ? quoted : value);
        }
    }

    private static double Playable(double seconds) => seconds is >= 0 and <= MostSeconds
        ? seconds
        : throw new GameFailure(FormattableString.Invariant(
            $"A wait lasts from 0 to {MostSeconds:0} seconds of game time, a day; clock +HOURS moves the time on without playing it."));

    /// <summary>Makes the profile of a new player, as the first start would.</summary>
    private static void MakeProfile()
    {
        CfgFiles.Init();
        CfgFiles.LoadAll();
        RemoteData.Init();
        LocalData.Init();
    }
}
