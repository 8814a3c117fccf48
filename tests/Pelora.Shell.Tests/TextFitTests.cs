/*
 * Brings the game into states with unusually long texts and checks in many languages that they
 * fit. States maps a description to the steps that reach it, Cases pairs each description with
 * each language, and the theory starts a fresh game in that language, runs the steps and measures.
 * The helpers Open, Shop and Race start the shell or open the view, so a game must be fresh when
 * it reaches a state. A separate test measures a long name against the rim of the race panel.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

/// <summary>Texts that grow with what the player has done, in every language: a reward taken, a full bag, the longest name.</summary>
public sealed class TextFitTests
{
    private static readonly string WideName = TestGame.WidestName;
    private static readonly string CjkName = TestGame.LongestChineseName;
    private const int Clownfish = 10001;
    private const int Anemone = 30003;

    /// <summary>
    /// The keys double as theory data, so a failing case names its state. Each action starts the
    /// shell itself, because the level differs from state to state.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> States = new()
    {
        ["the peak's fish pieces, all collected"] = game =>
        {
            game.StartShell(level: 1000);
            LocalData.iPiece = PeakChallenge.PiecesNeeded;
            Open(game, UIKey.FullLevelView);
        },
        ["a fish card with 15 in the bag"] = game => Shop(game, "FishTab", Clownfish, 15),
        ["a decoration card with 114 in the bag"] = game => Shop(game, "DecorateTab", Anemone, 114),
        ["the race, under a wide name"] = game => Race(game, WideName, () => Open(game, UIKey.OneOnOneView)),
        ["the race, under a Chinese name"] = game => Race(game, CjkName, () => Open(game, UIKey.OneOnOneView)),
        ["the race's loading, against a wide name"] = game => Race(game, WideName, () => Loading.Instance.ShowLoading(isGameScene: true)),
        ["the race's loading, against a Chinese name"] = game => Race(game, CjkName, () => Loading.Instance.ShowLoading(isGameScene: true)),
        ["the level start's race, under a wide name"] = game => Race(game, WideName, () => StartGameView.ShowNextLevel(), level: 60),
        ["the level start's race, under a Chinese name"] = game => Race(game, CjkName, () => StartGameView.ShowNextLevel(), level: 60),
    };

    public static TheoryData<string, Language> Cases()
    {
        var cases = new TheoryData<string, Language>();
        foreach (var state in States.Keys)
        {
            // Takes the languages strictly between None and AR in the enum's order, so AR and
            // whatever follows it are left out.
            foreach (var language in Enum.GetValues<Language>().Where(language => language is > Language.None and < Language.AR))
            {
                cases.Add(state, language);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box(string state, Language language)
    {
        using var game = TestGame.Fresh(new GameOptions { Language = language });

        States[state](game);

        // Waits before measuring, so that the view has settled and the texts have their final
        // size.
        game.Wait(2).CheckTextsFit();
    }

    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.FR)]
    public void A_long_name_in_the_level_start_s_race_keeps_clear_of_the_panel_s_rim(Language language)
    {
        // The panel's face lies this far inside its edges: its lower rim is the thicker.
        const float Side = 6, Bottom = 17, Clearance = 8;
        using var game = TestGame.Fresh(new GameOptions { Language = language });
        Race(game, WideName, () => StartGameView.ShowNextLevel(), level: 60);
        game.Wait(2);
        var panel = Scene.Top.GetInChildren<RacePanel>()!.Widget;
        var face = panel.Rect;

        // Race gives the wide name to both the player and the rival, so two labels must match. The
        // count also matters because Assert.All passes on an empty list.
        var names = panel.GetAllInChildren<Label>().Where(label => label.Text == WideName).ToList();

        Assert.Equal(2, names.Count);
        Assert.All(names, name =>
        {
            // Where the letters lie, in the panel's own units: a label centres them in its box.
            var ink = Rect.Around(Vec2.Zero, new Vec2(
                (name.Lines.Max(name.WidthOf) * name.ShownFontSize / name.FontSize) + (TextOutline.StandardWidth * name.ShownFontSize),
                name.LineCount * name.ShownFontSize * name.LineSpacing));
            var (min, max) = (InPanel(name, ink.Min), InPanel(name, ink.Max));
            // The letters must stay 6 + 8 = 14 inside the left and right edges and 17 + 8 = 25
            // above the lower one. The top is not checked.
            Assert.InRange(min.X, face.X + Side + Clearance, float.MaxValue);
            Assert.InRange(max.X, float.MinValue, face.Max.X - Side - Clearance);
            Assert.InRange(min.Y, face.Y + Bottom + Clearance, float.MaxValue);
        });

        // Goes through the surface, because the label and the panel each have their own
        // coordinates and may be scaled differently.
        Vec2 InPanel(Label name, Vec2 point) => panel.SurfaceToLocal(name.Widget.LocalToSurface(name.Widget.Rect.Center + point));
    }

    private static void Open(TestGame game, string key)
    {
        UIManager.UI.OpenView(key, UIlayer.Layer3, Dressing.Dialog);
        game.RunUntilOpen(key);
    }

    /// <summary>
    /// The bag and the record of owned kinds are filled before the home scene is entered, so that
    /// the shop's card is built with the amount in it.
    /// </summary>
    private static void Shop(TestGame game, string tab, int kind, int inBag)
    {
        game.StartShell(level: 30).Store(kind, inBag);
        LocalData.fishRecord.data.Add(kind);
        game.EnterHome().SettleAtHome().Tap(tab);
    }

    /// <summary>
    /// The race and both names must be in place before the view opens. The shell has to start
    /// first, since these settings belong to the running game.
    /// </summary>
    private static void Race(TestGame game, string name, Action open, int level = 30)
    {
        game.StartShell(level);
        TestGame.StageRace(184, 142, rival: name);
        LocalData.Name = name;
        open();
    }
}
