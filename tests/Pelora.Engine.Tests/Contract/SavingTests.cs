using System.Diagnostics;

namespace Pelora.Engine.Tests;

public sealed class SavingTests : IDisposable
{
    private const int Fortune = 1_000_000;

    private readonly TestGame game = TestGame.Fresh();
    private readonly string folder = Directory.CreateTempSubdirectory("pelora-saving-").FullName;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Run as a program, this assembly is a game that buys one fish for one coin at every step, until it is killed.</summary>
    private static void Main(string[] arguments)
    {
        Loop.Boot(new Device { DataFolder = arguments[0] });
        Probe.InScene().WhenUpdated = () =>
        {
            Preferences.SetInt("coins", Preferences.GetInt("coins", Fortune) - 1);
            Thread.SpinWait(500);
            Preferences.SetInt("fish", Preferences.GetInt("fish") + 1);
        };
        while (true)
        {
            Loop.Step();
            if (Time.Frame == 100)
                Console.WriteLine("shopping");
        }
    }

    [Fact]
    public void A_game_killed_in_mid_play_reopens_with_whole_steps_only()
    {
        for (var round = 1; round <= 3; round++)
        {
            using var shopper = Process.Start(new ProcessStartInfo("dotnet", [typeof(SavingTests).Assembly.Location, folder])
            {
                RedirectStandardOutput = true,
            })!;
            Assert.Equal("shopping", shopper.StandardOutput.ReadLine());
            shopper.Kill();
            shopper.WaitForExit();

            Reopen();
            Assert.InRange(Preferences.GetInt("fish"), 100 * round, Fortune);
            Assert.Equal(Fortune, Preferences.GetInt("coins") + Preferences.GetInt("fish"));
            Preferences.Close();
        }
    }

    [Fact]
    public void Values_keep_their_kinds_and_deletions_reach_the_disk()
    {
        Reopen();
        Preferences.SetInt("old", 1);
        game.Step();
        Preferences.DeleteAll();
        Preferences.SetFloat("real", 2);
        Preferences.SetString("text", "3");

        Reopen();

        Assert.Equal(new Dictionary<string, object> { ["real"] = 2f, ["text"] = "3" }, Preferences.All);
    }

    [Fact]
    public void A_damaged_store_is_set_aside_and_never_overwritten()
    {
        string[] wrecks = [new('a', 5000), new('b', 5000)];
        var setAside = wrecks.Select(wreck =>
        {
            Preferences.Close();
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), wreck);
            Reopen();
            return Preferences.SetAsideAs!;
        }).ToList();

        Assert.Equal(wrecks, setAside.Select(File.ReadAllText));
    }

    private void Reopen()
    {
        Preferences.Close();
        Loop.Boot(new Device { DataFolder = folder });
    }
}
