using System.CommandLine;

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
        var showcase = new Option<string?>("--showcase") { Hidden = true, HelpName = "PNG" };
        var command = new RootCommand("Pelora: a sea-themed match-3 game.") { data, dev, editor, showcase };
        command.SetAction(given =>
        {
            int? editedLevel = given.GetResult(editor) is null ? null : given.GetValue(editor) ?? 1;
            var folder = given.GetValue(data) ?? (editedLevel is null ? DataFolder.Default : DataFolder.ForEditor);
            if (editedLevel < 1)
                return Refuse("levels are numbered from 1.");
            return given.GetValue(showcase) is { } picture
                ? Play(folder, held => Showcase.Start(new DesktopDevice(held) { Seed = Showcase.Seed }, Path.GetFullPath(picture)))
                : Play(folder, held => Game.PeloraGame.Start(new DesktopDevice(held) { IsDeveloper = given.GetValue(dev) }, editedLevel));
        });

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var first, ..] ? Refuse($"{first.Message} See --help.") : parsed.Invoke();
    }

    /// <param name="start">Boots the engine on the data folder and sets up the first scene.</param>
    internal static int Play(string folder, Action<DataFolder> start)
    {
        try
        {
            using var data = new DataFolder(folder);
            using var log = new LogFile(data.Path);
            if (!Resources.IsReadable)
                throw new StartupException($"the game's content in '{Resources.PackagePath}' is missing or damaged: install the game again.");
            using var window = new GameWindow();
            using var speaker = new Speaker();
            start(data);

            // Listened for only once the engine has booted, as booting empties the queue that the first signal posts its quit to. Until
            // then a signal ends the game as it ends any program, at once.
            using var signals = new QuitSignals();
            window.Run();
            Loop.Shutdown();
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or CannotSaveException)
        {
            return Refuse(refusal.Message);
        }
        catch (Exception crash) when (LogFile.Crashed(crash))
        {
            throw;
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Pelora: {reason}");
        RefusalBox.Show(reason);
        return 1;
    }
}

/// <summary>A reason why the game cannot start that the user can act on.</summary>
internal sealed class StartupException(string message) : Exception(message);
