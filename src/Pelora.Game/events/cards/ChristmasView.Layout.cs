/*
 * Builds the widget tree of the card screen and fills the fields that the event logic drives.
 * `Build` calls the helper methods while it lists its children, so the cards, the track and the
 * panels are assigned as a side effect of the layout and exist before `Start` uses them. Two pairs
 * share one place and take turns: `center` with `full`, and inside `center` the dealt cards with
 * the shuffling deck. The panels' buttons lead back to the click handlers, which hide, settle or
 * close.
 */
namespace Pelora.Game;

public sealed partial class ChristmasView
{
    private const int Columns = 5;
    private const int ShuffledCards = 8;
    /// <summary>
    /// The table, the cards, the deck and the all-done picture share this height, so swapping one
    /// for another does not make the table jump.
    /// </summary>
    private const float TableY = -158;
    private const string TokenArt = "ItemIcon/cardtoken";

    private static readonly Vec2 CardPitch = new(124, 132);

    private static readonly Clip Conjuring = Clip.Loop("idle", 3.6f).Bob(5)
        .Part("fan").Sway(7, beats: 2).Part("ace").Sway(9, beats: 2, phase: 0.4f).Part("hat").Sway(3).Part("eyes").Blink();

    /// <summary>
    /// Filled once by `CardArea`, in slot order; the cards are reused for each deal and only get
    /// new data.
    /// </summary>
    private readonly List<ChristmasItem> christmasItems = [];
    private CountdownLabel txtTime = null!;
    private TextEx txtInfo = null!, txtChristmasItemNum = null!, txtCompleteInfo = null!;
    private DealTrack track = null!;
    private Node center = null!, full = null!, cardPos = null!, skeleCard = null!, goBestCardEff = null!;
    private RisingReward tranFlyReward = null!;
    private InnerDialog goCompletePanel = null!, goNoChristmasPanel = null!, gameOver = null!;
    private ItemNum leftoverTokens = null!, leftoverGold = null!;

    [Template("Prefabs/UI/ChristmasView")]
    private static Node Build(ChristmasView view) => Ui.Screen(
        Kit.Backdrop("cards/theatre"),
        Kit.RisingBubbles(),
        ShowWindow.Hero("cards/conjurer", 320, Conjuring).At(-206, 400),
        Kit.Bubble(370, 128, TailSide.Left, view.txtInfo = Kit.Body("2011001", 28).Stretch(22, 12, 22, 18)).At(166, 384).Entering(0.2f),
        Ui.Image("cards/table").At(0, TableY),
        view.center = view.CardArea(),
        view.full = AllDone().At(0, TableY).Hidden().Node,
        view.track = DealTrack.Create().At(0, 244),
        ShowWindow.Banner("2011000", Tone.Purple, view.txtTime = Kit.Countdown(), view.Close, view.OnClickHelp),
        view.goBestCardEff = Ui.Box(Kit.Rays(380).Glowing(), Kit.Emitter(Bursts.Flash("yellow", 320), Bursts.Stars(count: 14))).Hidden(),
        view.tranFlyReward = RisingReward.Create(130),
        view.goCompletePanel = InnerDialog.Of(view.CompletePanel()),
        view.goNoChristmasPanel = InnerDialog.Of(view.MoreTokensPanel()),
        view.gameOver = InnerDialog.Of(view.SettlementPanel()));

    /// <summary>
    /// Slots run row by row from the top left, around a middle at zero. With five columns, slot 0
    /// gives (-2, 2), or (-248, 264) after the pitch; slot 12 gives (0, 0); slot 24 gives (2, -2).
    /// `Columns / 2` is a whole-number 2 and also centres the rows, so the grid is centred only
    /// with as many rows as columns.
    /// </summary>
    private static Vec2 HomeOf(int slot) => new Vec2(slot % Columns - Columns / 2, Columns / 2 - slot / Columns) * CardPitch;

    /// <summary>A deck that is cut into two halves and riffled together, twice.</summary>
    private static Widget Deck()
    {
        // The clip lasts exactly as long as `PlayFlyCards` shows the deck, so the cards are back
        // in one pile when the table returns.
        var clip = Clip.Once("ShuffleCards", ShuffleSeconds);
        var deck = Ui.Box();
        for (int index = 0; index < ShuffledCards; index++)
        {
            // Even cards start to the left and odd ones to the right, each further out than the
            // last: card 0 reaches -70 with a tilt of 8, card 7 reaches 168 with a tilt of -29.
            // The mirrored second half of the keys makes the second riffle.
            float side = index % 2 == 0 ? -1 : 1, reach = side * (70 + index * 14), tilt = -side * (8 + index * 3);
            deck.With(Ui.Image(ChristmasItem.BackArt).Named($"card{index}"));
            clip.Part($"card{index}").MoveX(0, reach, 0, -reach, 0).Turn(0, tilt, 0, -tilt, 0).Scale(1, 1.4f, 1.3f, 1.4f, 1);
        }

        return deck.Animated(clip);
    }

    private static ButtonEx AllDone() => Kit.Tappable(
        Ui.Box(
            Kit.Rays(600).At(0, 70),
            Kit.Icon("ItemIcon/Child_tree", 340).At(0, 70).Floating(),
            Kit.Sparkles(480).At(0, 70),
            Kit.Title(AllDoneText, 38, Tone.Green).Size(560, 130).At(0, -210)).Size(620, 660).Named("AllDone"),
        () => TipView.Show(LanguageManager.GetText(AllDoneText)));

    /// <summary>
    /// One row of the token panel; the action is responsible for closing the window and queueing
    /// the next.
    /// </summary>
    private static Image WayToTokens(string art, string textId, Tone tone, Action action) => Kit.Inset(552, 150).With(
        Kit.Icon(art, 110).At(-208, 0),
        Kit.Body(textId, 27).Size(240, 126).At(-24, 0),
        Kit.Button(tone, "2011006", action, 156, 84).At(186, -2));

    private Widget CardArea()
    {
        // The list must be filled before the box below takes it as its children.
        christmasItems.AddRange(
            Enumerable.Range(0, CardDeal.Cards).Select(slot => ChristmasItem.Create(slot, OnClickGet).At(HomeOf(slot))));
        var tokens = Kit.Counter(TokenArt, txtChristmasItemNum = Kit.Number(), 220)
            .With(Kit.Icon("kit/plus", 60).Anchored(Anchors.Right).At(-6, 2));
        return Ui.Screen(
            cardPos = Ui.Box(christmasItems).At(0, TableY),
            skeleCard = Deck().At(0, TableY).Hidden(),
            Kit.Tappable(tokens, OnClickLingDang).At(-196, -580),
            Kit.DarkInset(380, 64).At(146, -578).With(Kit.IconLabel(TokenArt, Kit.Outlined("2011009", 26), 350, 52)));
    }

    /// <summary>
    /// No close handler is passed, unlike in the token panel, because the next deal is laid out by
    /// the button's handler.
    /// </summary>
    private DialogFrame CompletePanel() => Kit.Frame("2011000", 660, null,
        Kit.Showcase(552, 240, Kit.Icon("home/events/cards", 200).Floating()).At(0, 120),
        txtCompleteInfo = Kit.Body(DealDoneText, 32).At(0, -76),
        Kit.Button(Tone.Green, "1000011", OnClickCloseCompletePanel, 300).At(0, -220),
        Kit.Emitter(Bursts.Confetti()).At(0, 200));

    private DialogFrame MoreTokensPanel() => Kit.Frame("2011002", 490, OnClickCloseNoChristmasPanel,
        WayToTokens(TokenArt, "2011005", Tone.Green, OnClickGoTo1).At(0, 72),
        WayToTokens("home/events/card-offers", "2011015", Tone.Orange, OnClickGoto2).At(0, -100));

    /// <summary>
    /// Here too the button is the way on, since its handler settles the event before it closes the
    /// window.
    /// </summary>
    private DialogFrame SettlementPanel() => Kit.Frame("2011000", 660, null,
        Kit.Showcase(552, 240,
            leftoverTokens = Kit.Reward(150).At(-160, 6),
            Kit.Icon("kit/arrow", 96),
            leftoverGold = Kit.Reward(150).At(160, 6)).At(0, 120),
        Kit.Body("2011014", 30).At(0, -80),
        Kit.Button(Tone.Green, "2015008", OnClickGameOver, 300).At(0, -220));
}
