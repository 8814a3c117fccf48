/*
 * Builds the language dialog as a two-column grid of toggles sharing one group, each of which
 * hands its language to OnChosen when it turns on.
 */
namespace Pelora.Game;

public sealed partial class LanguageView
{
    private static readonly Vec2 ChoiceSize = new(266, 96);

    [Template("Prefabs/UI/LanguageView")]
    private static Node Build(LanguageView view)
    {
        var group = new ToggleGroup();
        // None and Max only bound the range, so neither gets a tile.
        var languages = Enum.GetValues<Language>().Where(language => language is > Language.None and < Language.Max);
        return Kit.Dialog(title: "1006005", height: 800, onClose: view.Close,
            Ui.Grid(columns: 2, ChoiceSize, gap: 14, languages.Select(language => view.Choice(language).InGroup(group))).At(0, -14));
    }

    private Toggle Choice(Language language)
    {
        var mark = Ui.Screen(Kit.Tile(0, 0, Tone.Green).Stretch(), Kit.Icon("kit/tick", 56).Anchored(Anchors.TopRight).At(-14, -12));
        // The text id is the first name's id plus the distance from CN_SI: CN_SI gives 1006006,
        // the value one above it 1006007.
        var name = Kit.Outlined($"{FirstNameText + (language - Language.CN_SI)}", 34).Stretch(16, 8, 16, 18).OneLine();
        var toggle = Ui.Toggle(Kit.Tile(ChoiceSize.X, ChoiceSize.Y).With(mark.Named("Select"), name), mark).Named($"{language}");
        toggle.IsOn = language == LanguageManager.language;
        name.Outlined(Ink.Outline(toggle.IsOn ? Tone.Green : Tone.Blue));
        // Subscribed after IsOn is set, so that marking the current language does not run
        // OnChosen, which would close the view.
        toggle.Changed += isOn =>
        {
            if (isOn)
            {
                OnChosen(language);
            }
        };
        return toggle;
    }
}
