using System.CommandLine;
using System.Runtime.InteropServices;

namespace Pelora.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var data = new Option<string>("--data") { Description = "Folder for saves and logs (default: your user data folder).", HelpName = "DIR" };
        var dev = new Option<bool>("--dev") { Description = "Show the developer controls." };
        var editor = new Option<int?>("--editor")
        {
            Description = "Open the level editor, on level 1 unless another is named. It has a data folder of its own.",
            HelpName = "LEVEL",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new RootCommand("Pelora: a sea-themed match-3 game.") { data, dev, editor };
        command.SetAction(given =>
        {
            int? editedLevel = given.GetResult(editor) is null ? null : given.GetValue(editor) ?? 1;
            var folder = given.GetValue(data) ?? (editedLevel is null ? DataFolder.Default : DataFolder.ForEditor);
            return editedLevel < 1 ? Refuse("levels are numbered from 1.") : Play(folder, given.GetValue(dev), editedLevel);
        });

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..] ? Refuse($"{first.Message} See --help.") : parsed.Invoke();
    }

    private static int Play(string folder, bool isDeveloper, int? editedLevel)
    {
        try
        {
            using var data = new DataFolder(folder);
            using var log = new LogFile(data.Path);
            using var window = new GameWindow();
            using var speaker = new Speaker();
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
            Game.PeloraGame.Start(new DesktopDevice { DataFolder = data.Path, IsDeveloper = isDeveloper }, editedLevel);
            window.Run();
            Loop.Shutdown();
            return 0;
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Loop.Post(Loop.Quit);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Pelora: {reason}");
        return 1;
    }
}

/// <summary>A reason why the game cannot start that the user can act on.</summary>
internal sealed class StartupException(string message) : Exception(message);
