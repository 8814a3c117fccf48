/*
 * Drives a TestGame through random turns until a span of game time is used up, then requires a way
 * out to the home screen or a board. Each turn draws a deed, which acts at once and returns a text
 * saying what it did; then the game steps on, is relaunched if it wants to quit, and is checked.
 * The texts are queued, and Play puts the latest in front of any failure. The draws share one
 * seeded Random, so adding or reordering a draw changes what a seed replays.
 */
using Pelora.Platform;

namespace Pelora.Driver;

/// <summary>
/// Does at random whatever a person, the device or a service can do to the game. It fails on a logged error, a negative balance, a game
/// that takes no input, and a screen from which there is no way back.
/// </summary>
public sealed partial class Monkey
{
    private const int DeedsRemembered = 25;
    private const int LongestGapSteps = 40;
    private const int LevelsPerFish = 6;

    private static readonly string[] Words = ["Ann", "Bob", " ", "<color=#ff0000>x", "{0}", "Жемчуг🐟", new('W', 40)];

    private static readonly (int Item, int Count)[] Windfalls =
    [
        (ItemId.Gold, 3000), (ItemId.Shell, 100), (ItemId.Diamond, 500), (ItemId.CardToken, 60), (ItemId.MergeToken, 60), (ItemId.Life, 3),
        .. ItemId.LevelBoosters.Select(booster => (booster, 5)),
    ];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Bot bot;
    /// <summary>
    /// The weights are already scaled by 1, 4, 4 or 16: a weight of 60 becomes 60, 240 or 960, with
    /// 240 twice as likely as either of the others.
    /// </summary>
    private readonly (int Weight, Func<string> Do)[] deeds;
    private readonly Queue<string> lastDeeds = [];
    /// <summary>
    /// Counted by node path rather than by name, so that buttons sharing a name in different places
    /// are tried separately.
    /// </summary>
    private readonly Dictionary<string, int> tries = [];

    /// <summary>How many of ten turns on a board are proper moves.</summary>
    private readonly int diligence;

    /// <param name="level">The level that the player has reached. At 1 the player is new.</param>
    public Monkey(TestGame fresh, int seed, int level)
    {
        (game, random) = (fresh, new Random(seed));
        (bot, diligence) = (new Bot(game, seed), random.Next(5, 10));
        (int Weight, Func<string> Do)[] usual =
        [
            (300, TapSomething), (120, TapLeastTried), (60, TapTwice), (40, TapTwoThings), (90, TapAnywhere), (50, DragAnywhere),
            (30, DragSomething), (60, PressBack), (60, Linger), (10, TypeWord), (10, Pause), (15, HeadForLevel), (8, JumpClock),
            (4, Restart), (10, UpsetService), (6, MendServices), (2, GoOffline), (3, GainWindfall), (6, Draw),
        ];

        // Each monkey has its own habits, since some faults show only when one thing is done very often, or another hardly ever.
        deeds = Array.ConvertAll(usual, deed => deed with { Weight = deed.Weight * OneOf([1, 4, 4, 16]) });

        if (level > 1)
            game.StartAtHome(level, () => PassEarlierLevels(level));
        else
            game.Restart();
    }

    /// <summary>The views that have been open.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>Hears of each thing done.</summary>
    public Action<string>? Trace { get; init; }

    /// <exception cref="GameFailure">With the last things that were done.</exception>
    public void Play(TimeSpan time)
    {
        try
        {
            for (var end = game.Played + time; game.Played < end;)
                TakeTurn();
            FindWayOut();
        }
        catch (Exception failure)
        {
            var cause = failure is GameFailure ? failure.Message : failure.ToString();
            throw new GameFailure($"{string.Join('\n', lastDeeds)}\nAt level {LocalData.gameLevel}: {cause}");
        }
    }

    /// <summary>
    /// Gives a player who starts further on the prizes of the levels below, and one fish per
    /// LevelsPerFish levels. At level 20 that makes 20 / 6 = 3 fish, or fewer if not so many
    /// qualify.
    /// </summary>
    private static void PassEarlierLevels(int level)
    {
        LocalData.lastGameLevel = level - 1;
        foreach (var row in LevelRewardCFG.items.Values.Where(row => row.Level < level))
            ItemUtil.AddItem(ItemUtil.GetItemDatas(row.ItemPrize));

        var affordable = FishCFG.items.Values.Where(row => row is { IsListed: true, IsUnlocked: true, FitsAquarium: true });
        foreach (var row in affordable.Take(level / LevelsPerFish))
            DataUtil.AddNewFish(row.Id, isGetByBuy: false);
    }

    /// <summary>
    /// Finds the services by reflection, so a new LocalService property on Services is upset and
    /// mended without being listed. Reading with a null target works only for static properties;
    /// values that are null or of another type drop out.
    /// </summary>
    private static IEnumerable<LocalService> LocalServices() =>
        typeof(Services).GetProperties().Select(service => service.GetValue(null)).OfType<LocalService>();

    private void TakeTurn()
    {
        var screen = string.Join(' ', game.OpenViews);
        Note($"[{screen}] {ChooseDeed()()}");
        // One turn in three leaves a single step before the next deed, the others 1 to 39, so
        // deeds also fall while the game is still reacting.
        for (var gap = random.Next(3) == 0 ? 1 : random.Next(1, LongestGapSteps); gap > 0 && !Loop.WantsToQuit; gap--)
            game.Step();

        // Relaunching comes before the checks, so that a game that has just quit is not taken for
        // one that ignores input.
        if (Loop.WantsToQuit)
            Note(Restart());

        Seen.UnionWith(game.OpenViews);
        CheckBalances();
        CheckForLife();
    }

    private Func<string> ChooseDeed()
    {
        // Without some proper play, no level would ever be won.
        if (game.IsBoardInPlay && random.Next(10) < diligence)
            return Move;

        // The draw is below the sum of the weights, and each weight is taken off it until it turns
        // negative. With weights 300, 120 and 60, a draw of 350 leaves 50, then -70, and so picks
        // the second.
        var draw = random.Next(deeds.Sum(deed => deed.Weight));
        return deeds.First(deed => (draw -= deed.Weight) < 0).Do;
    }

    private void Note(string deed)
    {
        var line = $"{game.Played.TotalSeconds:0.00} {deed}";
        Trace?.Invoke(line);
        lastDeeds.Enqueue(line);
        if (lastDeeds.Count > DeedsRemembered)
            lastDeeds.Dequeue();
    }

    private T OneOf<T>(IReadOnlyList<T> things) => things[random.Next(things.Count)];

    private Vec2 Anywhere() => new(random.NextSingle() * Camera.SurfaceWidth, random.NextSingle() * Camera.SurfaceHeight);

    /// <summary>
    /// With nothing to tap it picks any point on the surface, so its callers need no case for an
    /// empty screen.
    /// </summary>
    private (string Name, Vec2 Point) Something() =>
        WidgetProbe.Tappable() is [_, ..] targets && OneOf(targets) is var target ? (target.Name, target.Point) : ("nothing", Anywhere());

    private string Move()
    {
        // Waiting for the board to rest also checks that it does.
        _ = random.Next(6) switch { 0 => game.Settle(), < 3 => game, _ => game.Wait(1) };
        // Asked again because the level may have ended during the wait.
        return game.IsBoardInPlay && bot.PlayMove() ? "move" : "find no move";
    }

    private string TapSomething()
    {
        var (name, point) = Something();
        game.Tap(point);
        return $"tap {name}";
    }

    private string TapLeastTried()
    {
        if (WidgetProbe.Tappable() is not [_, ..] targets)
            return TapAnywhere();

        // The random part is below 1, so it only breaks ties: a target tried twice scores under 3
        // and still comes before one tried three times.
        var target = targets.MinBy(target => tries.GetValueOrDefault(target.Node.Path) + random.NextSingle());
        tries[target.Node.Path] = tries.GetValueOrDefault(target.Node.Path) + 1;
        game.Tap(target.Point);
        return $"try {target.Name}";
    }

    private string TapTwice()
    {
        var (name, point) = Something();
        game.Tap(point).Step(random.Next(6)).Tap(point);
        return $"tap {name} twice";
    }

    private string TapTwoThings()
    {
        // Both points are taken before the first tap, so the second may hit whatever the first tap
        // has brought there.
        var (first, second) = (Something(), Something());
        game.Tap(first.Point).Tap(second.Point);
        return $"tap {first.Name}, then where {second.Name} was";
    }

    private string TapAnywhere()
    {
        var point = Anywhere();
        game.Tap(point);
        return $"tap {point:0}";
    }

    private string DragAnywhere() => Drag(("the screen", Anywhere()), Anywhere());

    private string DragSomething() => Drag(Something(), Something().Point);

    private string Drag((string Name, Vec2 Point) from, Vec2 to)
    {
        // A long press picks up what is in the aquarium.
        game.Press(from.Point).Step(random.Next(3) == 0 ? LongestGapSteps : 0).MoveTo(Vec2.Lerp(from.Point, to, 0.1f)).MoveTo(to);
        // Back is pressed while the pointer is still down, so the drag is interrupted before its
        // release.
        bool goesBack = random.Next(10) == 0;
        (goesBack ? game.Back() : game).Release();
        return $"drag {from.Name} from {from.Point:0} to {to:0}{(goesBack ? ", pressing back" : "")}";
    }

    private string PressBack()
    {
        game.Back();
        return "back";
    }

    private string Linger()
    {
        game.Wait(random.Next(1, 7));
        return "wait";
    }

    private string TypeWord()
    {
        var word = OneOf(Words);
        game.Type(word);
        return $"type {word}";
    }

    private string Draw()
    {
        const int Width = 48;

        // The picture is thrown away; what matters is that drawing the screen raises no failure.
        Screenshot.Take(Width).Dispose();
        game.CheckTextsFit();
        return "look";
    }

    private string Pause()
    {
        // The first factor is 0 or 1, so at least half of the pauses take no time and the others
        // last up to 89 minutes.
        var away = TimeSpan.FromMinutes(random.Next(2) * random.Next(90));
        Loop.SetPaused(true);
        game.AdvanceClock(away);
        Loop.SetPaused(false);
        return $"pause for {away}";
    }

    private string HeadForLevel()
    {
        // This mends the services too, so heading for a level ends any upset or offline spell.
        FindWayOut();
        if (game.CanTap("StartLevel"))
            game.Tap(game.PointOn("StartLevel")).Wait(1);
        if (WidgetProbe.Tappable().Find(target => target.Name == "StartGame") is { Node: not null } play)
            game.Tap(play.Point);
        return "head for a level";
    }

    private string JumpClock()
    {
        // The hours are scaled by 0.5 to 1.5: a drawn 24 gives 12 to 36, and -30 turns the clock
        // back by 15 to 45.
        var jump = TimeSpan.FromHours(OneOf([0.2, 1, 1, 5, 24, 24, 72, 24 * 32, -1, -30]) * (0.5 + random.NextDouble()));
        game.AdvanceClock(jump);
        return $"move the clock by {jump.TotalHours:0.0} hours";
    }

    private string Restart()
    {
        game.Launch();
        Device.Current.MemoryMegabytes = OneOf([2048, 8192]);
        return random.Next(3) == 0 ? $"restart, and {UpsetService()}" : "restart";
    }

    private string UpsetService()
    {
        var service = OneOf([.. LocalServices()]);
        service.Behaviour = new Behaviour(OneOf(Enum.GetValues<Outcome>()), OneOf([0.1, 1, 4, 15]));
        return $"set {service.GetType().Name} to {service.Behaviour}";
    }

    private string MendServices()
    {
        Device.Current.IsOnline = true;
        foreach (var service in LocalServices())
            service.Behaviour = new Behaviour(Delay: 0.1);
        return "mend the services";
    }

    private string GoOffline()
    {
        Device.Current.IsOnline = false;
        return "go offline";
    }

    /// <summary>Left to itself the monkey is soon penniless, and would see little of what can be bought.</summary>
    private string GainWindfall()
    {
        var (item, count) = OneOf(Windfalls);
        // Nothing is added before login is ready, the same condition under which CheckBalances
        // counts the items.
        if (GameData.loginReady)
            ItemUtil.AddItem(item, count);
        return $"gain {count} of item {item}";
    }
}
