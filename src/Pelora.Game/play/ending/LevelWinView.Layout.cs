/*
 * Lays out the win screen and holds its clips. Build stores the nodes that the coroutines in the
 * other half of the class work on; the rewards and the continue button start hidden and are shown
 * by Celebrate. Entry also fills the dictionary from which ShowRewards takes its cells.
 */
namespace Pelora.Game;

public sealed partial class LevelWinView
{
    private static readonly string[] FireworkColours = ["yellow", "pink", "green", "blue", "orange"];

    private const float ArrivalSeconds = 0.9f;

    /// <summary>The share of the arrival after which the sea is opaque, and hides the board.</summary>
    private const float SeaIsInAfter = 0.33f;

    /// <summary>
    /// Times are shares of ArrivalSeconds: the sea is opaque at 0.33 of 0.9 s, about 0.3 s.
    /// HideBoard waits for the same product before it stops drawing the board, so a change to the
    /// sea's fade must go through SeaIsInAfter.
    /// </summary>
    private static readonly Clip Arriving = Clip.Once("arrive", ArrivalSeconds)
        .Part("Sea").Fade(0, (SeaIsInAfter, 1))
        .Part("Light").Scale(0, (0.33f, 1))
        .Part("Throne").Scale(0.4f, (0.45f, 1, Ease.OutBack)).Fade(0, (0.15f, 1))
        .Part("Words").Scale((0.2f, 0), (0.7f, 1, Ease.OutBack))
        .Part("Level").ScaleX((0.35f, 0), (0.85f, 1, Ease.OutBack));

    /// <summary>
    /// These parts belong to the throne puppet, not to nodes named in Build.
    /// </summary>
    private static readonly Clip Swaying = Clip.Loop("sway", 4).Part("weed-left", "weed-right").Sway(5)
        .Part("lid").Breathe(0.012f, beats: 2);

    private static string LevelName => GameData.isFullLevelGame
        ? LanguageManager.GetText("2008001")
        : LanguageManager.Format("1004000", GameData.lastSelectedLevel);

    /// <summary>
    /// The two confetti emitters mirror each other: 62 and 118 degrees both lie 28 from straight
    /// up.
    /// </summary>
    [Template("Prefabs/UI/LevelWinView")]
    private static Node Build(LevelWinView view) => Ui.Screen(
        Ui.Image("play/lagoon").Stretch().Named("Sea"),
        Ui.Box(Kit.Rays(1500, Color.White.WithAlpha(0.55f)), Kit.Glow(1000, Color.Hex(0xfffbd0, 0.9f))).At(0, 170).Named("Light"),
        Kit.RisingBubbles(),
        view.effectPos = Ui.Box().At(0, 240),
        Ui.Box(Puppet.Of("play/throne").PerUnit(1).Animated(Swaying)).At(0, 150).Named("Throne"),
        view.mascot = Mascot.Create(330, Mood.Cheering).At(16, 178).Hidden(),
        Kit.Sparkles(700, count: 9).At(0, 190),
        Kit.Headline("play.won", 100).Size(720, 150).Arched(900).At(0, 490).Named("Words"),
        Kit.Ribbon(Kit.Title(size: 48).Saying(LevelName), 560, Tone.Red).At(0, -140).Named("Level"),
        view.rewardObj = Ui.Box(Ui.Row(18, view.Entry(ItemId.Gold), view.Entry(ItemId.Shell), view.Entry(ItemId.Diamond)))
            .At(0, -312).Entering(0, 0.2f).Hidden(),
        view.continueBtn = Ui.Box(Kit.Button(Tone.Green, "1000005", view.Close, 400, 120).Named("Continue").Pulsing())
            .At(0, -508).Entering(0, 0.2f).Hidden(),
        Kit.Emitter(Bursts.Confetti(70) with { Direction = 62, Spread = 50, Speed = (900, 3000) }).At(-400, -200),
        Kit.Emitter(Bursts.Confetti(70) with { Direction = 118, Spread = 50, Speed = (900, 3000) }).At(400, -200))
        .Animated(Arriving);

    /// <summary>
    /// The longest life set here is 1.4 s, within the 2 s after which LetOffFireworks destroys the
    /// emitter.
    /// </summary>
    private static Widget Firework(string colour) => Kit.Emitter(
        Bursts.Flash(colour, 260),
        Bursts.Ring(colour, 240),
        Bursts.Sparks(colour, 14).Scaled(1.3f),
        Bursts.Sparkles(colour, 16) with { Speed = (260, 560), Life = (0.8f, 1.4f), Gravity = 160 });

    private Node Entry(int itemId)
    {
        var value = Kit.Number(46).Saying("0").Size(170, 64);
        var entry = Kit.Card(200, 196).With(
            Kit.Glow(190).At(0, 30),
            Kit.Icon(ItemNum.ArtOf(itemId), 108).At(0, 30).Glinting(),
            value.At(0, -52)).Node;
        // ShowRewards looks up each reward of SetData by this id, so a kind of reward added there
        // needs an entry in Build too, or the lookup throws.
        entries[itemId] = (entry, value);
        return entry;
    }
}
