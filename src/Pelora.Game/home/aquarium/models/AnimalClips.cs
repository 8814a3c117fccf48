/*
 * Builds the set of clips for each animal on first request and keeps it by row id. For hands the
 * drawing and its BodyType to a Performer, whose methods start a clip, stir the drawing's parts
 * through Enlivening and then add the motion of the whole body. Make chooses by id: the scallop
 * and the puffer have sets of their own, and the others start from the five basics. The clip names
 * must match those that the Fish classes enter, and several clips name the one that follows them.
 */
namespace Pelora.Game;

/// <summary>The clips of the animals. Their lengths also time how long an animal rests, swims and shows off.</summary>
internal static class AnimalClips
{
    private const float IdleSeconds = 2.4f;
    private const float WalkSeconds = 2;
    private const float RunSeconds = 0.7f;
    private const float HeartSeconds = 1.6f;
    private const float ClickSeconds = 1.1f;

    /// <summary>The scallop is drawn open; its lid shuts at this angle.</summary>
    private const float LidShut = 29;

    private const float LidAjar = 9;
    /// <summary>
    /// The puffer's drawing at scale 1 lies between its two forms, slim at 0.86 by 0.72 and puffed
    /// at 1.3, so each of its clips has to set a scale.
    /// </summary>
    private const float SlimWidth = 0.86f;
    private const float SlimHeight = 0.72f;
    private const float PuffedSize = 1.3f;
    private const float SpikesIn = 0.7f;
    private const float SpikesOut = 1.14f;
    private const float EyesShut = 0.1f;

    /// <summary>
    /// The placed model and the preview of a row share one entry. The clips address parts by name,
    /// so the drawing that came first serves for the later ones.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<int, Clip[]> Made = [];

    public static Clip[] For(FishVo animal, Puppet drawing)
    {
        if (!Made.TryGetValue(animal.Id, out var clips))
            Made[animal.Id] = clips = Make(animal.Id, new Performer(drawing, BodyType.Of(animal)));
        return clips;
    }

    private static Clip[] Make(int id, Performer animal) => id switch
    {
        FishId.Scallop => Scallop(animal),
        FishId.Puffer => Puffer(animal),
        FishId.Turtle => [.. animal.Basics(), .. Napping(animal)],
        FishId.Clownfish => [.. animal.Basics(), animal.Twirl("click_2")],
        FishId.Mermaid => [.. animal.Basics(), animal.Twirl("click1")],
        FishId.Octopus => [.. animal.Basics(), animal.Heart("click_1").Flip()],
        FishId.Squid or FishId.Dolphin => [.. animal.Basics(), animal.Twirl("click_1")],
        _ => animal.Basics(),
    };

    /// <summary>
    /// Here idle_open runs into Lockidle instead of the usual idle, so the lid stays up until
    /// idle_close. FishAnimation prefers a clip called Lockidle, so the preview rests open as well.
    /// The clips for a shut scallop begin and end at LidShut, which lets them follow one another
    /// without a jump.
    /// </summary>
    private static Clip[] Scallop(Performer scallop) =>
    [
        scallop.Rest("idle", OpeningFish.ShutSeconds).Part("lid").Turn((0.3f, LidShut), (0.42f, LidAjar), (0.7f, LidAjar), (0.8f, LidShut)),
        scallop.Rest("Lockidle").Part("lid").Sway(3),
        scallop.Act("idle_open", OpeningFish.HingeSeconds).Then("Lockidle").Signal(Emotes.Sparkles, 0.4f)
            .Part("lid").During(0, 0.5f).Hinge(0, LidShut),
        scallop.Act("idle_close", OpeningFish.HingeSeconds).Signal(Emotes.Bubbles, 0.7f).Part("lid").Turn(0, (0.3f, -6), (0.45f, LidShut)),
        scallop.Walk("walk").Part("lid").Turn(LidShut, LidAjar, LidShut, LidAjar, LidShut),
        scallop.Walk("walk_open").Part("lid").Sway(7, 2),
        scallop.Heart("heart").Part("lid").Turn(LidShut, 0, 0, 0, LidShut),
        scallop.Click("click").Part("lid").Turn(LidShut, 0, 0, LidShut),
        scallop.Act("click_2", ClickSeconds).Signal(Emotes.Bubbles, 0.2f).Part("lid").Turn(LidShut, 0, LidShut, 0, LidShut, 0, LidShut),
        scallop.Twirl("click_3").Part("lid").Turn(LidShut, LidAjar, LidShut),
    ];

    /// <summary>
    /// The two forms meet in the clicks: click grows from slim to puffed in the first 0.35 of its
    /// length and runs into idle2, while click2 shrinks back and falls to idle. Their end values
    /// must stay equal to the scales of the idles.
    /// </summary>
    private static Clip[] Puffer(Performer puffer) =>
    [
        .. new[] { puffer.Rest("idle", PuffingFish.SlimSeconds), puffer.Walk("walk"), puffer.Run(), puffer.Heart("heart") }
            .Select(clip => clip.Body().ScaleX(SlimWidth).ScaleY(SlimHeight).Part("spikes").Scale(SpikesIn)),
        puffer.Rest("idle2", PuffingFish.PuffedSeconds).Scale(PuffedSize).Part("spikes").Scale(SpikesOut),
        puffer.Act("click", ClickSeconds).Then("idle2").Wobble(8).During(0, 0.35f)
            .ScaleX(SlimWidth, (1, PuffedSize, Ease.OutBack)).ScaleY(SlimHeight, (1, PuffedSize, Ease.OutBack))
            .Part("spikes").Scale(SpikesIn, (0.3f, SpikesOut, Ease.OutBack)),
        puffer.Act("click2", ClickSeconds).Signal(Emotes.Bubbles, 0).Wobble(16, 4)
            .ScaleX(PuffedSize, SlimWidth).ScaleY(PuffedSize, SlimHeight).Part("spikes").Scale(SpikesOut, (0.5f, SpikesIn)),
    ];

    /// <summary>
    /// The first clip runs into the sleep loop by itself, and that lasts until SleepingFish enters
    /// click_up_sleep. A tilt of 6 and eyes at EyesShut carry over from each clip to the next. The
    /// first two skip Enlivening, so the fins keep still during the nap.
    /// </summary>
    private static Clip[] Napping(Performer sleeper) =>
    [
        Clip.Once("click_down_sleep", 0.8f).Then("sleep").Turn(0, 6).Part("eyes").ScaleY(1, 0.4f, 0.7f, EyesShut),
        Clip.Loop("sleep", 3).Signal(Emotes.Snore, 0.2f).Turn(6).Bob(4).Breathe(0.02f).Part("eyes").ScaleY(EyesShut),
        sleeper.Act("click_up_sleep", SleepingFish.WakeSeconds).Turn(6, 0).Part("eyes").ScaleY(EyesShut, 1.2f),
    ];

    /// <summary>Makes clips for one drawing, moved as its body type moves.</summary>
    private sealed class Performer(Puppet drawing, BodyType body)
    {
        public Clip[] Basics() => [Rest("idle"), Walk("walk"), Run(), Heart("heart"), Click("click")];

        public Clip Rest(string name, float seconds = IdleSeconds) => Stroke(Clip.Loop(name, seconds), beats: 1, effort: 1);

        public Clip Walk(string name) => Stroke(Clip.Loop(name, WalkSeconds), beats: 2, effort: 1.2f).Turn(body.Lean);

        /// <summary>
        /// Leans twice as far as Walk: a jellyfish with a Lean of 12 tips 12 degrees walking and 24
        /// running.
        /// </summary>
        public Clip Run() =>
            Stroke(Clip.Loop("run", RunSeconds), beats: 1, effort: 1.5f).Turn(2 * body.Lean).ScaleX(1.05f).Signal(Emotes.Wake, 0.1f);

        public Clip Heart(string name) =>
            Act(name, HeartSeconds).Signal(Emotes.Hearts, 0.2f).Sway(7, 2).Part("eyes").ScaleY(1, 0.55f, 0.55f, 0.55f, 1).Body();

        /// <summary>
        /// Body() has to come before the trick, or the trick would move the eyes instead of the
        /// whole animal.
        /// </summary>
        public Clip Click(string name) => body.Trick(Act(name, ClickSeconds).Signal(Emotes.Bubbles, 0).Part("eyes").Bump().Body());

        public Clip Twirl(string name) => Act(name, ClickSeconds).Signal(Emotes.Sparkles, 0.2f).Flip(2).MoveY(0, 30, 0);

        /// <summary>Something done once, with fins astir, before it rests again.</summary>
        public Clip Act(string name, float seconds) => Clip.Once(name, seconds).Then("idle").Enlivening(drawing, beats: 2, effort: 1.3f);

        /// <summary>
        /// Effort enlarges the squeeze but not the bob or the rock: a jellyfish's 0.06 becomes 0.06
        /// × 1.5 = 0.09 when it runs.
        /// </summary>
        private Clip Stroke(Clip clip, int beats, float effort) =>
            clip.Enlivening(drawing, beats, effort).Bob(body.Bob).Sway(body.Rock, beats, 0.25f).Breathe(body.Squeeze * effort, beats);
    }
}
