/*
 * Fills the level under construction from the setting lines of a sketch. ReadSetting collects the
 * words that hold a colon as cells, then a switch on the setting's name chooses what to fill. The
 * grid must be read first, because cells are checked against its size and some settings change or
 * inspect its tiles. Order matters among the lines too: "refill: all" follows only the flows set
 * above it, and a quota without cells covers only the entrances known by then.
 */
using System.Globalization;

namespace Pelora.Driver;

// The lines of a sketch that are not its grid. They are read in order, after the grid.
public sealed partial class BoardSketch
{
    private static CandyType ColorNamed(string word) => (CandyType)KindNamed(word);

    /// <summary>
    /// Goes through the enumeration's values, not the words, so if two of its names are given, the
    /// one that comes first in the enumeration wins; with none, the standard stands.
    /// </summary>
    private static T Option<T>(string[] words, T standard) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => words.Contains(value.ToString()), standard);

    private void ReadSetting(string name, string[] words)
    {
        var cells = CellsIn(words);
        string Word(int position) => position < words.Length
            ? words[position]
            : throw new GameFailure($"The line \"{name}: {string.Join(' ', words)}\" lacks a word.");
        int Number(int position) => int.TryParse(Word(position), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new GameFailure(FormattableString.Invariant(
                $"\"{name}:\" takes a whole number up to {int.MaxValue:N0}, not \"{Word(position)}\"."));
        int FirstCell() => cells is [var first, ..] ? first : throw new GameFailure($"\"{name}:\" needs a cell.");

        switch (name)
        {
            case "level": level.id = Number(0); break;
            case "moves": (level.limit, level.limitType) = (Number(0), Option(words, LimitType.Moves)); break;
            case "colors": level.availableColors = [.. words.Select(ColorNamed)]; break;
            case "goal": level.goals[FreeGoal()] = Goal.Of(KindNamed(Word(0)), Number(1)); break;
            case "flow": cells.ForEach(index => level.tiles[index].direct = (Direct)KindNamed(Word(0))); break;
            case "refill": AddEntrances(words is ["all"] ? StreamHeads() : cells); break;
            // The cell has to be the first word, since the rest are read as colours: "script: 2:0
            // R G" gives the entrance at 2:0 red, then green.
            case "script": level.entranceDropConfigs[PointOf(FirstCell())] = [.. words[1..].Select(ColorNamed)]; break;
            // "quota: A 10 3 1 50 2:0" means a sum of 10, at most 3, at least 1 and a chance of 50
            // at 2:0.
            case "quota": AddQuota(KindNamed(Word(0)), sum: Number(1), most: Number(2), least: Number(3), chance: Number(4), cells); break;
            case "belt": level.specialConfigs.Add(new ZhuanZhuanLeConfig { path = cells }); break;
            case "current": level.specialConfigs.Add(new OceanEffectConfig { path = cells }); break;
            case "lane": level.specialConfigs.Add(new SwimmingConfig { path = cells }); break;
            case "wall": level.specialConfigs.Add(new BriksConfig { path = cells }); break;
            case "sail": level.sailings.Add(new Sailing { color = ColorNamed(Word(0)), num = Number(1), list = cells }); break;
            case "pool": level.tileBackgrounds.Add(new Background { list = cells }); break;
            case "creature": AddCreature(words, cells); break;
            case "moving": AddMovingCell(words, cells); break;
            case "water": level.water.AddRange(cells); break;
            case "jellyfish": level.shuiMuEntrances.AddRange(cells); break;
            case "first": level.FirstList.AddRange(cells); break;
            case "second": level.SecondList.AddRange(cells); break;
            case "last": level.LastList.AddRange(cells); break;
            case "generates": level.CreatElementNum = Number(0); break;
            default: throw new GameFailure($"A sketch has no setting \"{name}\".");
        }
    }

    /// <summary>
    /// Goals fill the slots that still hold NoGoal, so the list keeps its length and one goal too
    /// many fails.
    /// </summary>
    private int FreeGoal() => level.goals.FindIndex(goal => goal is NoGoal) is >= 0 and var free
        ? free
        : throw new GameFailure($"A level has room for {level.goals.Count} goals.");

    private Vec2 PointOf(int index) => new(level.CellOf(index).X, level.CellOf(index).Y);

    /// <summary>
    /// Except drops repeats and cells that are entrances already, and ToList finishes reading the
    /// list before AddRange changes it.
    /// </summary>
    private void AddEntrances(IEnumerable<int> cells) => level.entrances.AddRange(cells.Select(PointOf).Except(level.entrances).ToList());

    /// <summary>The cells that have nothing but holes upstream of them, and no portal that feeds them.</summary>
    private IEnumerable<int> StreamHeads()
    {
        // Walks against the cell's own direction: from 2:3 with a step of (0, 1) it looks at 2:2,
        // 2:1, 2:0 and beyond the edge. A cell on the board there rules it out, even behind a
        // hole.
        bool IsHead(int index)
        {
            var ((x, y), (dx, dy)) = (level.CellOf(index), level.tiles[index].direct.Step());
            return level.IsOnBoard(x, y)
                && !level.protals.Exists(portal => Level.PortalCell(portal.Y) == (x, y))
                && !Enumerable.Range(1, Level.MaxHeight).Any(steps => level.IsOnBoard(x - dx * steps, y - dy * steps));
        }

        return Enumerable.Range(0, level.CellCount).Where(IsHead);
    }

    private void AddQuota(Enum kind, int sum, int most, int least, int chance, List<int> cells)
    {
        static EntranceConfig Offer(Enum kind, int chance) => new()
        {
            candyType = kind as CandyType? ?? CandyType.None,
            specialCandyType = kind as SpecialCandyType? ?? SpecialCandyType.None,
            collectableType = kind as CollectableType? ?? CollectableType.None,
            PR = chance,
        };

        var option = Offer(kind, chance);
        level.ElementConfigs.Add(new ElementConfig
        {
            candyType = option.candyType,
            specialCandyType = option.specialCandyType,
            collectableType = option.collectableType,
            Sum = sum,
            MaxNum = most,
            LeastNum = least,
        });

        CandyType[] colors = [CandyType.Blue, CandyType.Purple, CandyType.Red, CandyType.Yellow, CandyType.Green];
        // A chance of 0 records only the limits above and leaves the entrances alone.
        foreach (var entrance in chance == 0 ? [] : cells.Count > 0 ? cells.ConvertAll(PointOf) : level.entrances)
        {
            // A new entrance gets the five colours at chance 0 first; an existing one keeps its
            // offers, so two quotas at one entrance leave 5 + 2 = 7.
            level.entranceConfigs.TryAdd(entrance, [.. colors.Select(color => Offer(color, chance: 0))]);
            level.entranceConfigs[entrance].Add(Offer(kind, chance));
        }
    }

    private void AddCreature(string[] words, List<int> cells) =>
        level.biologys.Add(new Biology { type = Option(words, BiologyType.One), dir = Option(words, BiologyDir.Horizon), list = cells });

    private void AddMovingCell(string[] words, List<int> cells) => level.moveGrids.Add(
        new MoveGridValue { loop = words.Contains("loop"), timeMove = words.Contains("timed"), path = cells.ConvertAll(PointOf) });
}
