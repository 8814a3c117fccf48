using System.Runtime.CompilerServices;

namespace Pelora.Driver;

/// <summary>
/// The real game without a window, for tests and tools. Making one wipes every trace of the one before, so there is one at a time.
/// Whatever steps it throws a <see cref="GameFailure"/> on a logged error or a missing resource or text.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>How many seconds of game time a wait lasts before it fails, unless it says otherwise.</summary>
    public const double Patience = 30;

    /// <summary>Rounded up, so that the steps of a second never fall short of it.</summary>
    private static readonly TimeSpan StepTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.StepsPerSecond + 1);

    private static TestGame? current;

    private readonly GameOptions options;

    private TestGame(GameOptions? options)
    {
        current?.Close();
        current = this;
        this.options = options ?? new GameOptions();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("pelora-").FullName;
        Clock = new TestClock(this.options.Date);
    }

    public string DataFolder { get; }

    /// <summary>The device's clock. It advances with every step, and runs on across a restart.</summary>
    public TestClock Clock { get; }

    /// <summary>The time of all steps so far, across restarts and whatever the clock has done.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Draws the picture of every step, as a window would; by default nothing is drawn.</summary>
    public Action? Draw { get; set; }

    /// <summary>A running engine with an empty scene: the game has not been started, and has loaded nothing.</summary>
    public static TestGame Fresh(GameOptions? options = null)
    {
        var game = new TestGame(options);
        Loop.Boot(game.ResetProcess());
        Templates.Register(typeof(PeloraGame).Assembly);
        if (options?.Language is { } language)
        {
            Preferences.SetInt(LanguageManager.PreferenceKey, (int)language);
        }

        return game;
    }

    public TestGame Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.UtcNow += StepTime;
            Played += StepTime;
            Loop.Step(Draw);
            ThrowOnFault();
        }

        return this;
    }

    public TestGame Wait(double seconds) => Step(StepsIn(seconds));

    /// <summary>Steps until the condition holds, which may be at once.</summary>
    public TestGame RunUntil(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var stepsLeft = StepsIn(seconds); !condition(); stepsLeft--)
        {
            if (stepsLeft == 0)
            {
                var open = string.Join(", ", OpenViews.Prepend(Scene.Current));
                throw new GameFailure($"Waited {seconds} s in vain for {what}. Open: {open}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Lets time pass without a step, as it does while the player is away.</summary>
    public TestGame AdvanceClock(TimeSpan time)
    {
        Clock.UtcNow += time;
        return this;
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Close();
        ThrowOnFault();
    }

    private static int StepsIn(double seconds) => (int)Math.Ceiling(Math.Round(seconds * Time.StepsPerSecond, 3));

    /// <summary>Makes the process as good as new, and returns the device to boot it with.</summary>
    private Device ResetProcess()
    {
        Pristine.Restore();
        Log.Written += Record;
        return new Device
        {
            Clock = Clock,
            Seed = options.Seed,
            Locale = options.Locale,
            IsDeveloper = options.IsDeveloper,
            DataFolder = DataFolder,
        };
    }

    private void Close()
    {
        current = null;
        Loop.Shutdown();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
