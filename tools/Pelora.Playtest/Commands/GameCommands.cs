namespace Pelora.Playtest;

/// <summary>Starting the game, letting time pass, and changing what the player has.</summary>
internal static class GameCommands
{
    [Command("start")]
    private static void Start(Session session) => session.Game.Restart();

    [Command("wait")]
    private static void Wait(Session session, double seconds) => session.Game.Wait(seconds);

    [Command("until")]
    private static void Until(Session session, string name, double seconds = TestGame.Patience) => session.Game.RunUntilOpen(name, seconds);

    [Command("clock")]
    private static void Clock(Session session, double hours) => session.Game.AdvanceClock(TimeSpan.FromHours(hours));

    [Command("give")]
    private static void Give(Session session, int item, int count)
    {
        if (!ItemCFG.items.ContainsKey(item))
        {
            throw new GameFailure(GameData.loginReady ? $"There is no item {item}." : "The game has not been started.");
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

    /// <summary>Makes the profile of a new player, as the first start would.</summary>
    private static void MakeProfile()
    {
        CfgFiles.Init();
        CfgFiles.LoadAll();
        RemoteData.Init();
        LocalData.Init();
    }
}
