/*
 * Turns recipe text into Recipe objects, and goes on past a bad line so that one run reports many
 * faults. Read cuts the files into blocks, and ReadHeading picks the delegate that takes the lines
 * below each heading. Lines of a sound or of music go through ReadPart to ReadNotes, which adds to
 * the recipe's last part. The parsing methods throw FormatException, and Try turns it into a
 * report at that line's place. Recipes and instruments are kept in the instance, so a second Read
 * would add to those of the first.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelora.Content;

/// <summary>Reads the recipe language: instruments, sounds and music, each a heading with indented lines under it.</summary>
internal sealed partial class RecipeReader(ContentBuild build)
{
    private readonly List<Recipe> recipes = [];

    /// <summary>A bare wave is an instrument too.</summary>
    private readonly Dictionary<string, List<Layer>> instruments =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new List<Layer> { new(wave, []) });

    /// <summary>A comment starts at a '#' that begins a word; any other is a sharp.</summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment { get; }

    /// <summary>What a pitch in hertz may be: about what is heard.</summary>
    private const double LowestHertz = 10, HighestHertz = 20000;

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)$")]
    private static partial Regex NoteName { get; }

    public List<Recipe> Read(IEnumerable<SourceFile> files)
    {
        // Instruments come first, so that a sound may use one from any file.
        foreach (var block in files.SelectMany(ReadBlocks).OrderBy(block => !block[0].Text.StartsWith("instrument ")))
        {
            // Stays in place if the heading is refused, so the lines under it are passed over and
            // only the heading is reported.
            Action<Line> readBody = _ => { };
            Try(block[0], heading => readBody = ReadHeading(heading));
            block[1..].ForEach(line => Try(line, readBody));
        }

        return recipes;
    }

    private List<List<Line>> ReadBlocks(SourceFile file)
    {
        // No block is ever empty, since each is created just before its first line goes in; Read
        // relies on this when it takes block[0].
        var blocks = new List<List<Line>>();
        // Index comes before blank lines are skipped, so index + 1 is the true line number in the
        // file.
        foreach (var (index, text) in ContentBuild.Lines(build.ReadText(file) ?? "").Select(text => Comment.Replace(text, "")).Index())
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                continue;
            }

            // A file's first line opens a block even when it is indented, as there is no heading
            // for it to belong to.
            if (blocks.Count == 0 || !char.IsWhiteSpace(text[0]))
            {
                blocks.Add([]);
            }

            blocks[^1].Add(new Line(file.At(index + 1), text.Trim()));
        }

        return blocks;
    }

    private void Try(Line line, Action<Line> read)
    {
        try
        {
            read(line);
        }
        catch (FormatException exception)
        {
            build.Report(line.Place, exception.Message);
        }
    }

    /// <summary>Returns the reader of the lines under the heading.</summary>
    private Action<Line> ReadHeading(Line heading)
    {
        switch (Words(heading.Text))
        {
            case ["instrument", var name]:
                var layers = new List<Layer>();
                // The same list is stored and captured, so layers read later appear in the
                // instrument. The waves are in the dictionary from the start, so their names are
                // taken.
                return instruments.TryAdd(name, layers)
                    ? line => layers.Add(ReadLayer(Words(line.Text)))
                    : throw new FormatException($"There is already an instrument \"{name}\".");
            case [var kind and ("sound" or "music"), var name, .. var settings]:
                var recipe = new Recipe(heading.Place, name, kind == "music", ReadSettings(settings, Setting.Loudness, Setting.Swing));
                recipes.Add(recipe);
                return line => ReadPart(line, recipe);
            default:
                throw new FormatException("A heading is \"instrument NAME\", \"sound NAME\" or \"music NAME\".");
        }
    }

    private static Layer ReadLayer(string[] words) => Enum.TryParse<Wave>(words[0], ignoreCase: true, out var wave)
        ? new Layer(wave, ReadSettings(words[1..], Setting.Level, Setting.Q))
        : throw new FormatException($"\"{words[0]}\" is not a wave.");

    /// <summary>A part is "INSTRUMENT SETTINGS: NOTES". A line that starts with a bar line carries its notes on.</summary>
    private void ReadPart(Line line, Recipe recipe)
    {
        // Without an earlier part, such a line falls through and must pass as a part itself.
        if (line.Text.StartsWith('|') && recipe.Parts.Count > 0)
        {
            ReadNotes(line.Text, recipe);
            return;
        }

        if (line.Text.Split(':') is not [var head, var notes] || Words(head) is not [var name, .. var settings])
        {
            throw new FormatException("A part is \"INSTRUMENT SETTINGS: NOTES\".");
        }

        var instrument = instruments.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");
        // The part is added before its notes are read, because ReadNotes works on the last part.
        // Notes before a bad word therefore stay.
        recipe.Parts.Add(new Part(instrument, ReadSettings(settings, Setting.At, Setting.Q)));
        ReadNotes(notes, recipe);
    }

    /// <summary>
    /// Part.Steps is the write position: each word moves it by one step, except a bar line, which
    /// only checks it. The count carries on over continuation lines.
    /// </summary>
    private static void ReadNotes(string text, Recipe recipe)
    {
        var part = recipe.Parts[^1];
        foreach (var word in Words(text))
        {
            switch (word)
            {
                case "|":
                    // Steps times beats per step, over beats per bar. Seven half-beat steps in a
                    // bar of four beats would give 0.875 bars, which is refused.
                    CheckBarLine(part.Steps * recipe.StepOf(part) / Recipe.BeatsPerBar);
                    continue;
                case ".":
                    break;
                case "-":
                    Hold(part);
                    break;
                default:
                    part.Notes.AddRange(word.Split('+').Select(pitch => ReadNote(pitch, part.Steps)));
                    break;
            }

            part.Steps++;
        }
    }

    private static void CheckBarLine(double bars)
    {
        // The tolerance lets through step lengths that a double cannot hold exactly, such as a
        // third of a beat.
        if (Math.Abs(bars - Math.Round(bars)) > 1e-3)
        {
            throw new FormatException($"A bar line comes after {bars:0.###} bars.");
        }
    }

    /// <summary>
    /// Lengthens each note that ends exactly at the current step, so a whole chord is held
    /// together. In "C4 - -" the length goes from 1 to 2 to 3; in "C4 . -" the note ended at step
    /// 1, so the hold at step 2 finds nothing and only passes a step.
    /// </summary>
    private static void Hold(Part part)
    {
        for (var i = 0; i < part.Notes.Count; i++)
        {
            var note = part.Notes[i];
            if (note.Start + note.Length == part.Steps)
            {
                part.Notes[i] = note with { Length = note.Length + 1 };
            }
        }
    }

    private static Note ReadNote(string word, int start)
    {
        // "C4>G4" gives a start and an end pitch; a plain "C4" gives one, which serves as both. A
        // second '>' stays in the last piece, and ReadPitch refuses it.
        var pitches = word.Split('>', 2).Select(ReadPitch).ToList();
        return new Note(start, 1, pitches[0], pitches[^1]);
    }

    private static double ReadPitch(string word)
    {
        if (NoteName.Match(word) is not { Success: true, Groups: var name })
        {
            return ReadNumber(word) is >= LowestHertz and <= HighestHertz and var hertz
                ? hertz
                : throw new FormatException($"\"{word}\" is not a pitch: one in hertz lies from {LowestHertz} to {HighestHertz}.");
        }

        const double A4 = 440;
        // The position of a letter is its semitone above C, with dots for the black keys. C4 is 0
        // - 9 = -9 semitones from A4, so 440 * 2^(-9/12), about 261.6 hertz.
        const string Keyboard = "C.D.EF.G.A.B";
        var accidental = name[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var semitonesFromA = Keyboard.IndexOf(name[1].Value[0]) - Keyboard.IndexOf('A') + accidental;
        var octavesFromA4 = ReadNumber(name[3].Value) - 4 + semitonesFromA / 12.0;
        return A4 * Math.Pow(2, octavesFromA4);
    }

    /// <summary>Reads pairs of a word and a number, allowing only the given range of settings.</summary>
    private static Settings ReadSettings(string[] words, Setting first, Setting last)
    {
        var settings = new Settings();
        foreach (var pair in words.Chunk(2))
        {
            // The comparison goes by the enum's values, so reordering Setting changes which
            // settings a line accepts.
            if (!Enum.TryParse<Setting>(pair[0], ignoreCase: true, out var setting) || setting < first || setting > last)
            {
                throw new FormatException($"\"{pair[0]}\" is not a setting of this line.");
            }

            // Chunk leaves a last pair of one word when the count is odd.
            var number = pair.Length == 2 ? ReadNumber(pair[1]) : throw new FormatException($"\"{pair[0]}\" needs a number.");
            var (least, most) = Settings.Ranges[setting];
            settings[setting] = number >= least && number <= most
                ? number
                : throw new FormatException($"\"{pair[0]}\" takes a number from {least} to {most}, not {pair[1]}.");
        }

        return settings;
    }

    /// <summary>
    /// The invariant culture keeps "0.5" the same number on a machine whose decimal sign is a
    /// comma.
    /// </summary>
    private static double ReadNumber(string word) => double.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{word}\" is neither a number nor a note.");

    /// <summary>
    /// A null separator array splits at any white space, so tabs and runs of spaces count as one
    /// gap.
    /// </summary>
    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    private sealed record Line(Place Place, string Text);
}
