namespace Pelora.Game;

/// <summary>
/// A ring of four coloured segments. A candy cleared beside it takes the segment of its own colour, and a direct hit takes any.
/// With the last one gone, it bursts and blasts the cells around it.
/// </summary>
public sealed class SwimRing : LargeScaleBlock
{
    private const string SegmentArt = "obstacles/swim-ring-segment";
    private const float FadeDelay = 0.2f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The middle of the first segment, from the ring's centre.</summary>
    private static readonly Vec3 SegmentCentre = new(-0.44f, 0.44f, 0);
    private static readonly Clip Jump = Clip.Once("Jump", 0.5f).Squash(0.1f).Wobble(5).Then(ObstacleClips.Idle);

    /// <summary>Clockwise from the top left.</summary>
    private readonly Puppet[] segments = [.. Enumerable.Range(0, 4).Select(place => Piece.Part(SegmentArt).Turned(-90 * place))];

    /// <summary>The segments that are still on the ring.</summary>
    private readonly List<(CandyType Color, Puppet Segment)> colors1 = [];

    public override void SetUp(LevelTile entry)
    {
        base.SetUp(entry);
        Init(((SwimRingTile)entry).candyTypes!);
    }

    public void Init(CandyType[] colors_)
    {
        colors1.Clear();
        colors1.AddRange(colors_.Where(color => color.IsColor()).Zip(segments));
        Array.ForEach(segments, segment => segment.Alpha = 0);
        foreach (var (color, segment) in colors1)
            (segment.Sprite, segment.Alpha) = (ObstacleArt.Dyed(SegmentArt, color), 1);
        Hp = showHp = colors1.Count;
    }

    public override void Hit(CandyType color)
    {
        if (colors1.Count == 0)
            return;

        var place = color == CandyType.None ? Rng.Game.Range(0, colors1.Count) : colors1.FindIndex(entry => entry.Color == color);
        if (place >= 0)
        {
            Run(Deflate(colors1[place].Segment, isLast: colors1.Count == 1));
            colors1.RemoveAt(place);
        }

        // This also gives back the point that was reserved for a candy of a colour that is not on the ring.
        Hp = showHp = colors1.Count;
    }

    public override void Explode()
    {
        SoundManager.Play("BombAttacySound");
        BombUtil.BombRange(Position, x, y, this, BlastShape.SwimRing);
        LeaveBoard();
        Board.Count(LargeScaleType.SwimRing);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Init([CandyType.Red, CandyType.Yellow, CandyType.Blue, CandyType.Green]);
    }

    [Template(Piece.LargeBlocks + "SwimRing")]
    private static SwimRing Build(SwimRing ring) => Piece.Of(ring, LargeScaleType.SwimRing, "obstacles/swim-ring")
        .With([.. ring.segments, Piece.Part("obstacles/swim-ring-bands")]).Animated(Clip.Loop(ObstacleClips.Idle, 4).Sway(3), Jump);

    private IEnumerator<Wait> Deflate(Puppet segment, bool isLast)
    {
        using var hold = Board.HoldJudgement();
        PlayAnimation(Jump.Name);
        segment.Brightness = Highlight;
        SoundManager.Play("BoardCrushSound");
        Fx.Show("FourColorRoulette", segment.Node.ToWorld(SegmentCentre));

        segment.FadeTo(0, FadeSeconds).Delay(FadeDelay);
        yield return Wait.Seconds(FadeDelay + FadeSeconds);
        if (isLast)
            Explode();
    }
}
