using System.CommandLine;

namespace Pelora.Playtest;

/// <summary>"playtest gallery": photographs every view, level and picture, each in a game of its own.</summary>
internal static class GalleryVerb
{
    private const string PictureExtension = ".png";

    [Verb]
    private static Command Declare()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go" };
        var filter = new Argument<string>("filter")
        {
            Description = "Only the pictures whose path holds this text, or one of several: views/Shop,art/kit; or a picture's file: views/SettingView.png",
            DefaultValueFactory = _ => "",
        };
        var gallery = new Command("gallery", "Writes views/KEY.png, levels/N.png and art/FOLDER.png") { folder, filter };
        gallery.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter), given.GameOptions()));
        return gallery.WithCommonOptions();
    }

    private static int Run(DirectoryInfo folder, string filter, GameOptions options)
    {
        var entries = Declared.With<GalleryEntriesAttribute>()
            .SelectMany(found => found.Method.CreateDelegate<Func<IEnumerable<GalleryEntry>>>()())
            .Where(entry => Matches(filter, entry.Name))
            .ToList();
        var failures = entries.Count(entry => !TryPhotograph(entry, Path.Combine(folder.FullName, entry.Name + PictureExtension), options));
        Console.WriteLine($"{entries.Count - failures} of {entries.Count} pictures are sound; see {folder.FullName}");
        return failures == 0 && entries.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// Whether a picture is among those asked for: a part of the filter picks the pictures whose path holds it, and a picture's
    /// file, such as "views/SettingView.png" or the whole path that the gallery wrote, picks that picture alone.
    /// </summary>
    internal static bool Matches(string filter, string name) => filter.Split(',').Any(part =>
        part.EndsWith(PictureExtension, StringComparison.OrdinalIgnoreCase)
            ? $"/{part.Replace('\\', '/')}".EndsWith($"/{name}{PictureExtension}", StringComparison.OrdinalIgnoreCase)
            : name.Contains(part, StringComparison.OrdinalIgnoreCase));

    [GalleryEntries]
    private static IEnumerable<GalleryEntry> Views() =>
        from found in Declared.With<GalleryViewAttribute>()
        let view = found.Attribute
        select new GalleryEntry("views/" + view.Key, game => found.Method.Call(view.Started ? game.StartShell(view.Level) : game))
        {
            SettleSeconds = view.SettleSeconds,
        };

    /// <summary>A failed entry is photographed all the same, as the picture often shows what went wrong.</summary>
    private static bool TryPhotograph(GalleryEntry entry, string file, GameOptions options)
    {
        var game = TestGame.Fresh(options);
        var staged = Try(entry, () =>
        {
            entry.Stage(game);
            game.Wait(entry.SettleSeconds).CheckTextsFit().CheckHelpPagesClear().CheckDialogsRead();
        });
        return staged & Try(entry, () => entry.Photograph(file)) & Try(entry, game.Dispose);
    }

    private static bool Try(GalleryEntry entry, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{entry.Name}: {Failures.Describe(failure)}");
            return false;
        }
    }
}
