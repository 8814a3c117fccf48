using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Pelora.Desktop;
using SkiaSharp;

namespace Pelora.Playtest;

/// <summary>
/// "playtest bench": what a step, a drawn frame and a long session cost, on the busiest level, in a full aquarium and in the engine
/// alone. Pictures are drawn off screen, or in a real window with <c>--window</c>. It measures and prints; it judges nothing.
/// </summary>
internal static partial class BenchVerb
{
    private const int StepsMeasured = 3000;
    private const int SceneChanges = 200;
    private const int FramesThroughBombs = 360;
    private const int WarmUpSteps = 120;
    private const int Reef = 10001;

    /// <summary>How long the bench stays at home between two levels: long enough for the home to settle and the level's pictures to go.</summary>
    private const int StepsAtHome = 300;

    /// <summary>Frames after the swap that <c>--shots</c> writes: the blast, its wave and the debris at their fullest.</summary>
    private static readonly int[] FramesShot = [92, 96, 100, 106, 112, 120, 130, 145];

    /// <summary>The frames after the swap from just before the blast until its debris has fallen.</summary>
    private const int FirstWaveFrame = 88;

    private const int LastWaveFrame = 150;

    private static readonly Option<bool> InWindow = new("--window")
    {
        Description = "Draw in a real window, 576 x 960 on a screen of 1080 lines",
    };

    private static readonly Option<string[]> Omit = new("--omit")
    {
        Description = "Leave these kinds of drawing, such as Ripple or Particles, out of the blast drawn part by part, to see what they cost",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<DirectoryInfo?> Shots = new("--shots")
    {
        Description = "Write some frames of the second blast to PNG files in this folder, as they were drawn",
    };

    [Verb]
    private static Command Declare()
    {
        var bench = new Command("bench", "Prints what steps and frames cost, and the memory after many scene changes") { InWindow, Shots, Omit };
        bench.SetAction(given => Run(given.GetValue(InWindow), given.GetValue(Shots), given.GetValue(Omit) ?? []));
        return bench;
    }

    private static int Run(bool inWindow, DirectoryInfo? shots, string[] omitted)
    {
        try
        {
            using var engine = TestGame.Fresh();
            using var window = inWindow ? new GameWindow() : null;
            using var picture = new OffScreen();
            var screen = new Screen(window, picture);
            Console.WriteLine($"Drawn {(window is null ? "off screen" : "in a window")} at {Screenshot.StandardWidth} pixels wide.");

            Report("Engine, 2000 nodes and 200 tweens", EngineBench.Steps(WarmUpSteps, StepsMeasured));
            if (window is not null)
                EngineBench.Sprites(window, WarmUpSteps);

            var level = BusiestLevel();
            using (var game = OnLevel(level, out var bombs))
            {
                // The first time pays for every picture and every effect that this process has not drawn before.
                Report($"Level {level.id} at rest", StepCosts.Of(StepsMeasured));
                Blast(game, bombs, $"Level {level.id}, two colour bombs swapped, the first time", screen, partByPart: true, shots, "first");
            }

            using (var game = OnLevel(level, out var bombs))
            {
                Report($"Level {level.id} at rest", StepCosts.Of(StepsMeasured));
                Blast(game, bombs, $"Level {level.id}, two colour bombs swapped, the second time", screen, partByPart: false, shots, "blast");

                // What the last scene drew and the next has not goes once the next has settled, so a level played after going home
                // pays again for what the home did not draw.
                var bombsThere = LevelFromHome(game, level, screen);
                Blast(game, bombsThere, $"Level {level.id} after going home, two colour bombs swapped, the first time there", screen,
                    partByPart: true, shots, "later");
                Changes(game, window);
            }

            WavePartByPart(level, screen, omitted);

            using (var game = FullAquarium())
            {
                Report("Full aquarium at rest", StepCosts.Of(StepsMeasured));
                game.Draw = screen.Draw;
                Report("Full aquarium", FrameTimes.Of(FramesThroughBombs, () => { game.Step(); screen.Show(); }));
            }
            return 0;
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// Swaps the two bombs and times each frame until the debris has long fallen, with the rasters that those frames made themselves.
    /// Part by part, it also prints each frame of the wave, as for the third blast, and any other frame that the 99th percentile falls on.
    /// </summary>
    /// <param name="shots">Where to write some frames of the blast, named after the prefix, as they were drawn.</param>
    private static void Blast(
        TestGame game, (int X, int Y)[] bombs, string what, Screen screen, bool partByPart, DirectoryInfo? shots, string prefix)
    {
        var frame = 0;
        var parts = partByPart ? new WaveCosts(new HashSet<string>()) : null;
        var draw = parts is null ? screen.Draw : screen.DrawnPartByPart(parts);
        game.Draw = shots is null ? draw : DrawAndShoot;
        game.Swap(bombs[0], bombs[1]);
        var rasterised = Renderer.RasterisedWhileDrawing;
        var times = parts is null
            ? FrameTimes.Of(FramesThroughBombs, () => { frame++; game.Step(); screen.Show(); })
            : parts.Frames(FramesThroughBombs, () => { frame++; game.Step(); }, screen.Show);
        Report(what, times);
        Console.WriteLine($"  {Renderer.RasterisedWhileDrawing - rasterised} rasters were made while drawing those frames, and not ahead");
        if (parts is not null)
        {
            // The frames that the 99th percentile falls on need not be the wave's.
            var slow = times.Slow;
            Console.WriteLine($"  Each frame of its wave, and any other of {slow:F2} ms or more, part by part, in milliseconds:");
            Console.WriteLine(parts.Table(FirstWaveFrame, LastWaveFrame, alsoFrom: slow));
        }
        game.Draw = null;

        void DrawAndShoot()
        {
            draw();
            // Taken before the picture is shown, as a window need not keep it afterwards.
            if (FramesShot.Contains(frame))
                Write(screen.Snapshot, Path.Combine(shots!.FullName, $"{prefix}-{frame:D3}.png"));
        }
    }

    /// <summary>Sets the bombs off once more, and prints what each frame of the wave spent on each part.</summary>
    private static void WavePartByPart(Level level, Screen screen, string[] omitted)
    {
        using var game = OnLevel(level, out var bombs);
        var parts = new WaveCosts(omitted.ToHashSet());
        game.Draw = screen.DrawnPartByPart(parts);
        game.Swap(bombs[0], bombs[1]);
        parts.Frames(FramesThroughBombs, () => game.Step(), screen.Show);
        game.Draw = null;
        var without = omitted.Length > 0 ? $", without {string.Join(" and ", omitted)}" : "";
        Console.WriteLine($"Level {level.id}, two colour bombs swapped a third time, each frame of the wave part by part{without}, in milliseconds:");
        Console.WriteLine(parts.Table(FirstWaveFrame, LastWaveFrame));
    }

    /// <summary>Writes the picture last drawn; the time it takes falls in its frame, so a run with shots is not a measure.</summary>
    private static void Write(Func<SKImage> snapshot, string path)
    {
        using var image = snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Report(string what, object cost) => Console.WriteLine($"{what}: {cost}");

    /// <summary>The level with the most cells, pieces, layers and mechanisms.</summary>
    internal static Level BusiestLevel()
    {
        var folder = Path.Combine((string)AppContext.GetData("Pelora.Root")!, "content", "levels");
        var busiest = Directory.GetFiles(folder, "*.json")
            .MaxBy(file => File.ReadAllText(file) is var text ? Element().Count(text) - Nothing().Count(text) : 0)!;
        return TestGame.ReadLevel(busiest);
    }

    /// <summary>
    /// Plays the level with two colour bombs side by side in place of plain pieces near its middle, and waits for it to settle.
    /// Swapped, they go off together and clear the board. The level is left as it was, so that each blast has those two bombs alone.
    /// </summary>
    internal static TestGame OnLevel(Level level, out (int X, int Y)[] bombs) =>
        WithBombs(level, out bombs, withBombs => TestGame.Fresh().StartLevel(withBombs, shuffles: false));

    /// <summary>
    /// Goes home from the level being played, stays there a while as a player would, and plays the level again with two bombs, as
    /// <see cref="OnLevel"/> does. Frames are drawn all the while, so that the home's pictures take the place of the level's.
    /// </summary>
    private static (int X, int Y)[] LevelFromHome(TestGame game, Level level, Screen screen)
    {
        game.Draw = screen.Draw;
        SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
        for (var step = 0; step < StepsAtHome; step++)
        {
            game.Step();
            screen.Show();
        }

        WithBombs(level, out var bombs, withBombs =>
        {
            GameData.lastSelectedLevel = game.Install(withBombs);
            SceneManager.Instance.LoadLevel(SceneManager.GameScene);
            return game.RunUntilPlayable();
        });
        game.Draw = null;
        return bombs;
    }

    private static TestGame WithBombs(Level level, out (int X, int Y)[] bombs, Func<Level, TestGame> start)
    {
        bool IsPlain(int index) => level.tiles[index] is CandyTile { type: CandyType.RandomCandy } tile and not CandyNumTile
            && tile is { elementType: ElementType.None, Covertype: CoverType.None, SkyType: SkyType.None };

        var pairs = Enumerable.Range(0, level.tiles.Count - 1)
            .Where(index => index % level.width < level.width - 1 && IsPlain(index) && IsPlain(index + 1)).ToList();
        var left = pairs[pairs.Count / 2];
        var plain = (level.tiles[left], level.tiles[left + 1]);
        foreach (var index in new[] { left, left + 1 })
            level.tiles[index] = new SpecialCandyTile { index = index, type = SpecialCandyType.ColorBomb };
        bombs = [(left % level.width, left / level.width), ((left + 1) % level.width, left / level.width)];
        var began = Stopwatch.GetTimestamp();
        var game = start(level);
        Console.WriteLine($"Level {level.id} started in {Stopwatch.GetElapsedTime(began).TotalMilliseconds:F0} ms");
        game.Settle();
        // The game has its own copy of the level now.
        (level.tiles[left], level.tiles[left + 1]) = plain;
        game.Step(WarmUpSteps);
        return game;
    }

    private static TestGame FullAquarium()
    {
        var animals = FishCFG.items.Values.Where(row => row.Type != (int)FishType.Decorate).Select(row => new FishData { fishId = row.Id });
        var game = TestGame.Fresh().StartShell().ShowAquarium(Reef, animals);
        game.Step(WarmUpSteps);
        return game;
    }

    /// <summary>Goes home and back to the level, printing the memory in use now and then.</summary>
    private static void Changes(TestGame game, GameWindow? window)
    {
        int[] reported = [2, 10, 50, 100, SceneChanges];
        for (var change = 1; change <= SceneChanges; change++)
        {
            Scene.Load(change % 2 == 1 ? SceneManager.HomeScene : SceneManager.GameScene);
            game.Step(30);
            if (!reported.Contains(change))
                continue;
            var heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            Console.WriteLine($"After {change} scene changes: {heap} MB of objects, {Environment.WorkingSet >> 20} MB in all");
        }

        if (window is not null)
            Console.WriteLine($"  by owner: {window.MemoryByOwner}");
    }

    /// <summary>Each thing in a level file has a type, and each layer of a cell a field of its own.</summary>
    [GeneratedRegex("\"\\$type\"|\"(elementType|Covertype|SkyType)\"")]
    private static partial Regex Element();

    [GeneratedRegex("HoleTile|NoGoal")]
    private static partial Regex Nothing();

    /// <summary>Where the bench's frames go: a window, or a picture in memory.</summary>
    private sealed class Screen(GameWindow? window, OffScreen picture)
    {
        public Action Draw { get; } = window?.Drawing ?? picture.Draw;

        /// <summary>Frames follow one another here with no time to spare, so the window shows each picture as it puts the next together.</summary>
        public Action Show { get; } = window is null ? () => { } : window.ShowWithNext;

        public SKImage Snapshot() => window?.Snapshot() ?? picture.Snapshot();

        /// <summary>Draws a frame with a watch on each part of it.</summary>
        public Action DrawnPartByPart(WaveCosts parts) => window is null
            ? parts.Drawing(picture.Draw, () => { }, () => { })
            : parts.Drawing(() => window.DrawPicture(), () => window.ShowPending(), window.Flush);
    }

    /// <summary>A picture the size of a screenshot, to draw into when there is no window.</summary>
    private sealed class OffScreen : IDisposable
    {
        private const int Height = (int)(Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);

        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screenshot.StandardWidth, Height));

        public void Draw() => Renderer.Draw(surface.Canvas, SKRect.Create(Screenshot.StandardWidth, Height));

        public SKImage Snapshot() => surface.Snapshot();

        public void Dispose() => surface.Dispose();
    }
}
