using Pelora.Playtest;

namespace Pelora.Tools.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void A_script_that_begins_with_a_saved_value_starts_on_a_whole_profile_that_holds_it()
    {
        using var session = new Session(new GameOptions(), TextWriter.Null);

        ScriptCommands.Execute(session, "pref goldCoin 4321");
        ScriptCommands.Execute(session, "start");
        session.Game.Wait(2);

        Assert.Equal((4321, 1, null), (LocalData.goldCoin, LocalData.gameLevel, Preferences.CopiedAs));
        Assert.False(session.Game.IsOpen(UIKey.CommonView));
    }
}
