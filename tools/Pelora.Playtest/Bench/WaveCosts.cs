using System.Diagnostics;
using System.Runtime;
using System.Text;

namespace Pelora.Playtest;

/// <summary>
/// What each frame of a blast spends, part by part: the game's step; each kind of drawing as it is put on the canvas; the rest of the
/// drawing (sorting the scene, clearing); showing the picture before, which in a window waits for the driver to finish painting it; and
/// handing this one to the driver. A drawing that copies the canvas shows the picture before itself, and that wait is then its own.
/// Only the bench sets it up, through <see cref="Renderer.Watch"/>.
/// </summary>
/// <param name="omitted">Kinds of drawing left out, whose cost to the driver shows as the difference to a run with them.</param>
internal sealed class WaveCosts(IReadOnlySet<string> omitted) : IDrawWatch
{
    private const string Step = "step";
    private const string Sorting = "sorting";
    private const string Flush = "flush";
    private const string Show = "show";

    /// <summary>Kinds that cost less than this share of the wave's frames are put together as "other".</summary>
    private const double LeastShare = 0.01;

    private readonly List<Row> rows = [];
    private Row? row;
    private long drawn;

    /// <summary>
    /// Draws a frame with a watch on each part, between the steps of a window: putting it on the canvas, showing the picture before and
    /// handing this one on.
    /// </summary>
    public Action Drawing(Action drawPicture, Action showBefore, Action flush) => () =>
    {
        var began = Stopwatch.GetTimestamp();
        drawPicture();
        var pictured = Stopwatch.GetTimestamp();
        showBefore();
        var shown = Stopwatch.GetTimestamp();
        flush();
        if (row is not null)
        {
            row.Add(Sorting, pictured - began - drawn);
            row.Add(Show, shown - pictured);
            row.Add(Flush, Stopwatch.GetTimestamp() - shown);
        }
    };

    /// <summary>Times that many frames, numbered from one, and gives what each took in all.</summary>
    public FrameTimes Frames(int count, Action step, Action after)
    {
        var times = new FrameTimes();
        for (var number = 1; number <= count; number++)
        {
            Frame(number, step, after);
            times.Add(Stopwatch.GetElapsedTime(0, rows[^1].Total));
        }

        return times;
    }

    /// <summary>Times one frame: a step that draws, then what the window does after it.</summary>
    public void Frame(int number, Action step, Action after)
    {
        var particles = Renderer.ParticlesDrawn;
        var rasters = Renderer.RasterisedWhileDrawing;
        var compiled = JitInfo.GetCompilationTime(currentThread: true);

        var collections = GC.CollectionCount(0);
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        row = new Row(number);
        drawn = 0;
        Renderer.Watch = this;
        var began = Stopwatch.GetTimestamp();
        try
        {
            step();
            var stepped = Stopwatch.GetTimestamp();
            after();
            var ended = Stopwatch.GetTimestamp();
            row.Add(Step, stepped - began - row.Ticks.Values.Sum());
            row.Add(Show, ended - stepped);
            row.Particles = Renderer.ParticlesDrawn - particles;
            row.Rasters = Renderer.RasterisedWhileDrawing - rasters;
            row.Compiling = JitInfo.GetCompilationTime(currentThread: true) - compiled;
            row.Collections = GC.CollectionCount(0) - collections;
            row.Total = ended - began;
            process.Refresh();
            row.Processor = process.TotalProcessorTime - processor;
            rows.Add(row);
        }
        finally
        {
            Renderer.Watch = null;
            row = null;
        }
    }

    public bool Omits(Type kind) => omitted.Contains(kind.Name);

    public void Drawn(Type kind, long stopwatchTicks)
    {
        drawn += stopwatchTicks;
        row?.Add(kind.Name, stopwatchTicks);
    }

    /// <summary>
    /// A table of the frames from one to another, and of any other that took at least that many milliseconds in all, in milliseconds,
    /// with the mean and the most of each column.
    /// </summary>
    public string Table(int first, int last, double alsoFrom = double.PositiveInfinity)
    {
        var shown = rows.Where(frame => (frame.Number >= first && frame.Number <= last) || Milliseconds(frame.Total) >= alsoFrom).ToList();
        var total = shown.Sum(frame => frame.Total);
        string[] fixedColumns = [Step, Sorting, Flush, Show];
        var kinds = shown.SelectMany(frame => frame.Ticks.Keys).Distinct().Except(fixedColumns)
            .Select(kind => (Kind: kind, Ticks: shown.Sum(frame => frame.Ticks.GetValueOrDefault(kind))))
            .OrderByDescending(kind => kind.Ticks).ToList();
        var named = kinds.Where(kind => kind.Ticks >= total * LeastShare).Select(kind => kind.Kind).ToList();
        var columns = (string[])[Step, .. named, "other", Sorting, Flush, Show];

        double Of(Row frame, string column) => Milliseconds(column == "other"
            ? frame.Ticks.Where(part => !named.Contains(part.Key) && !fixedColumns.Contains(part.Key)).Sum(part => part.Value)
            : frame.Ticks.GetValueOrDefault(column));

        var table = new StringBuilder();
        table.AppendLine($"frame,total,{string.Join(',', columns)},particles,rasters,compiling,collections,processor");
        foreach (var frame in shown)
        {
            table.AppendLine($"{frame.Number},{Milliseconds(frame.Total):F2},{string.Join(',', columns.Select(c => $"{Of(frame, c):F2}"))},"
                + $"{frame.Particles},{frame.Rasters},{frame.Compiling.TotalMilliseconds:F2},{frame.Collections},{frame.Processor.TotalMilliseconds:F2}");
        }

        table.AppendLine(Summary("mean", shown.Average));
        table.Append(Summary("most", shown.Max));
        return table.ToString();

        string Summary(string what, Func<Func<Row, double>, double> over) =>
            $"{what},{over(frame => Milliseconds(frame.Total)):F2},{string.Join(',', columns.Select(c => $"{over(frame => Of(frame, c)):F2}"))},"
            + $"{over(frame => frame.Particles):F0},{over(frame => frame.Rasters):F1},{over(frame => frame.Compiling.TotalMilliseconds):F2},"
            + $"{over(frame => frame.Collections):F1},{over(frame => frame.Processor.TotalMilliseconds):F2}";
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private sealed class Row(int number)
    {
        public int Number { get; } = number;

        public Dictionary<string, long> Ticks { get; } = [];

        public long Total { get; set; }

        public long Particles { get; set; }

        /// <summary>Pictures that the frame had to rasterise itself, in place of having them made ahead.</summary>
        public long Rasters { get; set; }

        /// <summary>What the game's thread spent compiling methods that it ran for the first time; hot ones are compiled again beside it.</summary>
        public TimeSpan Compiling { get; set; }

        public int Collections { get; set; }

        /// <summary>The processor time of every thread of the process, the driver's too, which a busy machine inflates less.</summary>
        public TimeSpan Processor { get; set; }

        public void Add(string part, long ticks) => Ticks[part] = Ticks.GetValueOrDefault(part) + ticks;
    }
}
