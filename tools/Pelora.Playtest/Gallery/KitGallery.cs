/*
 * Lays out the interface kit's parts on three kinds of sheet: a dialog, a page and a help page.
 * The parts are built in code with sample values and put by Show straight onto a canvas, without
 * opening a view. Parts that need a state, such as a count or a tone, are created first and held
 * in locals, because each sheet is then composed as one nested expression. The handlers are empty
 * or null, since the sheets are there to be looked at.
 */
namespace Pelora.Playtest;

/// <summary>Specimen sheets of the kit, to choose parts from.</summary>
internal static class KitGallery
{
    /// <summary>
    /// Keys of texts rather than the words themselves, so the samples appear in the game's
    /// language.
    /// </summary>
    private const string Play = "1000003", Claim = "1000009", Free = "1000007", Title = "reward.title", Hint = "2007000";

    [GalleryView("Kit-dialog")]
    private static void DialogParts(TestGame game)
    {
        // Created ahead of the sheet, so that their prices, counts and switches can be set before
        // they are placed.
        var (price, bar, badge, number) = (Kit.PriceButton(null, 180), Kit.Bar(340), Kit.Badge(), Kit.Number());
        var (spent, chosen, switchedOn) = (Kit.Button(Tone.Green, Claim, null, 180), Kit.Checkbox(Free, 200), Kit.Switch());
        price.SetPrice(ItemId.Diamond, 900);
        // Puts parts into their less usual states: the button is unavailable, and the checkbox and
        // switch are on. A second switch, made inline below, keeps its initial state for
        // comparison.
        bar.Set(7, 10);
        (badge.Count, number.Text, spent.Available, chosen.IsOn, switchedOn.IsOn) = (3, "1250", false, true, true);

        // The backdrop is passed ahead of the dialog so that it lies behind it. Positions are
        // offsets within the parent, with y growing upwards: the tabs are at 440 and the bottom
        // buttons at -440.
        Show(Kit.Backdrop("backdrops/reef"), Kit.Dialog(Title, 1120, onClose: () => { },
            Kit.Tabs(500, _ => { }, Claim, Free, Play).At(0, 440),
            Kit.Inset(552, 170).At(0, 318).With(Kit.Rewards().SetData([new(2, 500), new(20002, 3), new(30005, 1), new(50004, 1)])),
            Kit.RoundButton("ItemIcon/hammer", null).With(badge).At(-205, 150),
            Kit.RoundButton("kit/chest-2", null).With(Kit.Alert()).At(-60, 150),
            Kit.Counter("ItemIcon/coin", number).At(165, 150),
            bar.At(-100, 40),
            Countdown(TimeSpan.FromHours(14.2), 160).At(195, 40),
            Kit.Card(552, 110).At(0, -65).With(chosen.At(-160, 4), switchedOn.At(30, 4), Kit.Switch().At(180, 4)),
            price.At(-186, -190), Kit.Button(Tone.Purple, Play, null, 180).At(0, -190), spent.At(186, -190),
            Kit.Body(Hint, lines: 2).At(0, -300),
            Kit.AdButton(Free, null).At(-140, -440), Kit.Button(Tone.Green, Play, null).At(140, -440)).ButtonsAlike());
    }

    [GalleryView("Kit-page")]
    private static void PageParts(TestGame game)
    {
        // The first frame gets a close handler and the second gets null, so the sheet shows the
        // frame both ways.
        var (hard, harder, discount) = (Kit.Frame(Title, 220, () => { }), Kit.Frame(Title, 220, null), Kit.Outlined());
        (hard.Tone, harder.Tone, discount.Text) = (Tone.Purple, Tone.Red, "-60%");

        var arched = Ui.Box().Add(new AnimationText(() => Kit.Outlined(size: 44)) { textMaxWidth = 440 });
        // Looks the text up explicitly, since this property takes finished words and not a key.
        arched.text = LanguageManager.GetText("1001027");

        // The bubbles differ in the side of their tail, and the tiles below them sample the
        // backgrounds for a reward.
        Show(Kit.Page(Title, "kit/deep", onClose: () => { },
            Kit.Ribbon(Kit.Title()).At(0, 430).With(arched.At(0, 20)),
            Countdown(TimeSpan.FromDays(29.5), 180).At(0, 360),
            Kit.InfoButton(null).At(-330, 340),
            hard.At(0, 150).With(Kit.Heading(Hint).Size(500, 90).At(0, -10)),
            harder.At(0, -130).With(Kit.Rosette(discount).At(-220, -10), Kit.DiscButton(Tone.Blue, "kit/lock", null).At(220, -10)),
            Kit.Bubble(230, 110, TailSide.Bottom, Kit.Heading(Claim).Stretch(12)).At(-240, -340),
            Kit.Bubble(200, 100, TailSide.Left, Kit.Heading(Free).Stretch(12)).At(20, -340),
            Kit.Bubble(200, 100, TailSide.Top, Kit.Heading(Play).Stretch(12)).At(250, -340),
            Kit.Tile(200, 170, Tone.Purple).With(Kit.Chest(3, 160)).At(-240, -530),
            Kit.Tile(200, 170, Tone.Orange).With(Kit.Highlight(216, 186), Kit.Icon("kit/tick", 90)).At(0, -530),
            Kit.DarkInset(200, 170).With(Kit.Reward().SetData(ItemId.Life, 1, showLose: true)).At(240, -530)));
    }

    [GalleryView("Kit-help")]
    private static void ThreeSteps(TestGame game) => ShowHelp(3);

    /// <summary>
    /// Settles half a second longer than the sheet with three steps, as there is one more step to
    /// show.
    /// </summary>
    [GalleryView("Kit-help-four", SettleSeconds = 2.5)]
    private static void FourSteps(TestGame game) => ShowHelp(4);

    /// <summary>
    /// Takes the first count pictures out of four. A count above 4 would still give four steps, as
    /// Take stops at the end of the array.
    /// </summary>
    private static void ShowHelp(int count)
    {
        string[] pictures = ["pieces/colour-bomb", "ItemIcon/balloon", "ItemIcon/rankscore", "kit/chest-3-open"];
        Show(Kit.Backdrop("backdrops/reef"), Ui.Fill(Color.Black.WithAlpha(0.8f)).Stretch(),
            Kit.HelpPage(Title, "2007009", onClose: () => { }, [.. pictures.Take(count).Select(art => new HelpStep(art, Hint))]));
    }

    private static CountdownLabel Countdown(TimeSpan left, float width)
    {
        var countdown = Kit.Countdown(width);
        // The function returns the same span whenever it is asked, so the label stands still and
        // the picture can be repeated.
        countdown.Count(() => left);
        return countdown;
    }

    /// <summary>
    /// No view is opened, so there is nothing to wait for; the settle time alone lets the parts
    /// come to rest.
    /// </summary>
    private static void Show(params IHasNode[] parts) => UIManager.UI.CanvasOf(UIlayer.Layer3).With(parts);
}
