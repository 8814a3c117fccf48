/*
 * Keeps a list of the toys still aboard with their colours, and takes its hit points from the
 * length of that list. SetUp fills the list through Init, and Hit picks a toy and sends it off as
 * a pooled flyer towards the goal. When the last toy has left, Exploded plays the sinking and
 * takes the barge off the board. The toys' drifting is left to BoatMovement and has no effect on
 * play.
 */
namespace Pelora.Game;

/// <summary>A barge with five toy boats afloat in its hold. Each hit sends one to the goal, and the empty barge sinks.</summary>
public sealed class Boat : LargeScaleBlock
{
    /// <summary>
    /// BoatMovement must have a mooring for each berth; it has five, so raising this alone would
    /// index past their end.
    /// </summary>
    private const int Berths = 5;
    private const string ToyArt = "devices/dinghy";
    private const string FlyingToy = "Other/Dinghy";
    private const float ToyScale = 0.64f;
    /// <summary>
    /// Also the wait in Exploded, so the barge leaves the board only when its clip has faded out.
    /// </summary>
    private const float SinkSeconds = 1.3f;

    private static readonly Vec3 AboveToy = new(0, 0.3f, 0);

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 3.2f).Part("waves").Drift(6).Part("pennant").Flap(0.25f, 4).Sway(6, 2),
        Clip.Once("active", 0.5f).Wobble(4).Squash(0.05f).Part("buoy").Wobble(24).Then("idle"),
        Clip.Once("active_up2", SinkSeconds).Turn(0, 5, -6, 8, -16).During(0.35f, 1).Scale(1, (1, 0.6f, Ease.InQuad)).MoveY(0, -30)
            .Brighten(1, 0.6f).During(0.8f, 1).FadeOut(),
    ];

    private static readonly Clip[] ToyClips =
    [
        Clip.Loop("idle", 2).Bob(5).Sway(6, 1, 0.25f).Part("sail").Flap(0.08f, 2),
        Clip.Once("active", 0.5f).Hop(26).Wobble(10).Then("idle"),
    ];

    private readonly List<(BoatMovement Toy, CandyType Color)> aboard = [];
    private BoatMovement[] toys = [];

    /// <summary>Sets a toy boat of each of the colours afloat.</summary>
    public void Init(IEnumerable<CandyType> colors)
    {
        aboard.Clear();
        // Zip stops at the shorter list: three colours fill the first three berths and give 3 hit
        // points, and a sixth colour would be left out.
        aboard.AddRange(toys.Zip(colors));
        Hp = showHp = aboard.Count;
        // Hides them all first, so that no toy from an earlier Init stays in sight without being
        // aboard.
        foreach (var toy in toys)
            toy.Hidden();
        foreach (var (toy, color) in aboard)
            toy.Shown().Drawing.Sprite = ObstacleArt.Dyed(ToyArt, color);
    }

    public override void SetUp(LevelTile entry)
    {
        // The base goes first, so that the hit points counted by Init are the ones that stand.
        base.SetUp(entry);
        Init((entry as BoatTile)?.candyTypes ?? []);
    }

    /// <summary>A colour calls for the first boat of that colour, and no colour for the first of all.</summary>
    public override void Hit(CandyType color)
    {
        // The barge is already sinking, and a further hit must not start Exploded again.
        if (showHp == 0)
            return;

        // With red, blue, red aboard, blue takes berth 1 and no colour takes berth 0. Green finds
        // nothing and gives -1, so the count stays at 3.
        var berth = aboard.FindIndex(boat => color == CandyType.None || boat.Color == color);
        if (berth >= 0)
            SendOff(berth);

        // This also gives back the hit point that a hit of the wrong colour has reserved.
        Hp = showHp = aboard.Count;
        if (showHp == 0)
            Run(Exploded());
    }

    public override void ShowRefusal()
    {
        // An empty barge is left alone, or this clip would cut into the sinking.
        if (showHp > 0)
            PlayAnimation("active");
    }

    [Template(Piece.LargeBlocks + nameof(Boat))]
    private static Boat Build(Boat boat)
    {
        boat.toys = [.. Enumerable.Range(0, Berths).Select(berth =>
            BoatMovement.Afloat(Piece.Part(ToyArt).Scaled(ToyScale).Animated(ToyClips).OutOfStep(), berth))];
        // The side is drawn at 30, above the 8 to 14 or so that BoatMovement gives the toys, so
        // they float behind it.
        return Piece.Of(boat, LargeScaleType.Boat, "devices/boat").Animated(Clips).With(
            new Node("Hold").At(0.1f, 0.26f).Scaled(1.1f, 1).With(boat.toys),
            Piece.Part("devices/boat-side").Ordered(30));
    }

    [Template(Piece.Root + FlyingToy)]
    private static TileObject BuildFlyer(TileObject flyer) => new Node().With(
        flyer.spriteRenderer = Piece.Part(ToyArt).Animated(Clip.Loop("fly", 0.5f).Sway(12)),
        Particles.Of(Bursts.BubbleTrail(), Bursts.Trail("white", 44)).Ordered(-1)).Add(flyer);

    /// <summary>
    /// The flyer starts at the toy's scale and takes 0.5 seconds to grow, but casts off after 0.3,
    /// so it is still growing as it glides away.
    /// </summary>
    private static IEnumerator<Wait> SailAway(GoalFlight flight)
    {
        const float GrowSeconds = 0.5f, CastOffSeconds = 0.3f, Dip = 2;

        flight.Flyer.Scaled(ToyScale).ScaleTo(1, GrowSeconds);
        yield return Wait.Seconds(CastOffSeconds);
        yield return flight.Glide(Dip);
    }

    private void SendOff(int berth)
    {
        // Taken before RemoveAt, which shifts the later berths down. The loop below still includes
        // the leaving toy, so that it gets its own effect.
        var leaving = aboard[berth].Toy;
        foreach (var (toy, _) in aboard)
        {
            toy.Node.Get<Animator>()!.Play("active");
            Fx.Show(toy == leaving ? "boat_active_paopao" : "boat_paopao", toy.Node.WorldPosition + AboveToy);
        }

        aboard.RemoveAt(berth);
        leaving.Hidden();
        PlayAnimation("active");
        SoundManager.Play("Turtle");

        var flyer = TilePool.Instance.GetPool(FlyingToy).Show(leaving.Node.WorldPosition).Get<TileObject>()!;
        // Flyers are pooled and built with undyed art, so each launch must copy the colour of the
        // toy it stands for.
        flyer.spriteRenderer!.Sprite = leaving.Drawing.Sprite;
        GoalFlight.Launch(flyer, Board.OpenGoal(type), SailAway);
    }

    private IEnumerator<Wait> Exploded()
    {
        // What falls into its cells may still win the level.
        using var judgement = Board.HoldJudgement();
        PlayAnimation("active_up2");
        Layer = BoardLayer.Covers;
        yield return Wait.Seconds(SinkSeconds);

        Fx.Show("boat_die", Position);
        LeaveBoard();
    }
}
