/*
 * Builds the two pages of the rating dialog and fills the fields that the rest of the class works
 * on; ShowPage then switches between them. Star and Choice also append to stars and toggles, so
 * each sequence must be enumerated only once and in order.
 */
namespace Pelora.Game;

public sealed partial class GameScoreView
{
    private const float StarPitch = 104;

    /// <summary>
    /// Read at star - 1, so one star gives 2007002 and five give 2007006; there must be MaxStars
    /// entries.
    /// </summary>
    private static readonly string[] VerdictTexts = ["2007002", "2007003", "2007004", "2007005", "2007006"];

    /// <summary>A choice's place in this list is the number that analytics gets for it.</summary>
    private static readonly string[] FeedbackTexts = ["2007010", "2007013", "2007016", "2007012", "2007014", "2007015"];

    [Template("Prefabs/UI/GameScoreView")]
    private static Node Build(GameScoreView view) => Ui.Screen(
        view.subView1 = Kit.Frame(title: "rating.title", height: 760, onClose: view.Close,
            Kit.Showcase(552, 250, view.starStatus = Kit.Icon(null, 200).Floating()).At(0, 170),
            view.showDesc = Kit.Body("2007000", 32, lines: 2).At(0, -16),
            view.starDesc = Kit.Heading(size: 48).Colored(Ink.Rust).At(0, -16),
            view.starRow = Ui.Box(Enumerable.Range(1, MaxStars).Select(view.Star)).At(0, -130),
            view.rateButton = Kit.Button(Tone.Green, "2007001", view.OpenGoogleScore, width: 320).At(0, -272)),
        view.subView2 = Kit.Frame(title: "rating.title", height: 800, onClose: view.Close,
            Kit.Heading("2007009").At(0, 290),
            Kit.Inset(552, 456).At(0, 18).With(Ui.Column(6, FeedbackTexts.Select(view.Choice))),
            Kit.Button(Tone.Blue, "2007017", view.OnCancel).At(-142, -292),
            view.submitButton = Kit.Button(Tone.Green, "2007018", view.OnSubmit).At(142, -292)).ButtonsAlike());

    /// <summary>
    /// Centres the row on zero: of five stars the middle is 3, so star 1 sits at -208 and star 5 at
    /// 208. Update measures drags against the same positions.
    /// </summary>
    private static float StarX(int number) => (number - (MaxStars + 1) / 2f) * StarPitch;

    private Image Star(int number)
    {
        // The filled star lies on the empty one, and UpdateStar shows it by list index, so star n
        // must be entry n - 1.
        stars.Add(Kit.Icon("kit/star", StarPitch).Entering(0, 0.25f));
        return Kit.Icon("kit/star-empty", StarPitch).Named($"Star{number}").At(StarX(number), 0)
            .With(stars[^1]).OnPress(() => OnClickStar(number));
    }

    private Toggle Choice(string textId, int index)
    {
        toggles.Add(Kit.Checkbox(textId, width: 500, _ => UpdateSubmit()).Named($"Choice{index}"));
        return toggles[^1];
    }
}
