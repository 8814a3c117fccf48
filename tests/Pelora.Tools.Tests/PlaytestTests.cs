/*
 * Checks two parts of the playtest tool: script commands that share one Session, and the warnings
 * of LastLevelCheck when the last level in the table and the levels that exist disagree.
 */
using Pelora.Playtest;

namespace Pelora.Tools.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void A_script_that_begins_with_a_saved_value_starts_on_a_whole_profile_that_holds_it()
    {
        using var session = new Session(new GameOptions(), TextWriter.Null);

        // Comes before "start", so the value must be held until the profile is made and not be
        // lost under its defaults.
        ScriptCommands.Execute(session, "pref goldCoin 4321");
        ScriptCommands.Execute(session, "start");
        session.Game.Wait(2);

        Assert.Equal((4321, 1, null), (LocalData.goldCoin, LocalData.gameLevel, Preferences.CopiedAs));
        Assert.False(session.Game.IsOpen(UIKey.CommonView));
    }

    [Theory]
    [InlineData(150, null)]
    [InlineData(149, "Level 150 lies past LastLevel in content/tables/Parameter.csv (149), so no player ever reaches it.")]
    [InlineData(151, "LastLevel in content/tables/Parameter.csv is 151, but that level has no levels/151.json and no row in Level.csv.")]
    public void The_bot_warns_of_levels_past_the_last_and_of_a_last_level_that_is_not_there(int last, string? warning)
    {
        using var game = TestGame.Fresh().StartShell();
        // Replaces the row in memory, after StartShell, so the content on disk stays as it is.
        ParameterCFG.items[(int)Parameter.LastLevel] = new ParameterVo((int)Parameter.LastLevel, $"{last}");

        Assert.Equal(warning is null ? [] : [warning], LastLevelCheck.Warnings());
    }
}
