/*
 * Plays the home screen's lessons by tapping named widgets and checks where each lesson leads.
 * Most tests get a player from Arrive or AtHome and pass the lesson's taps, as one string of names
 * parted by spaces, to Follow, which checks guide, step and open widgets before each tap. The skip
 * button, PassGuide, doubles as the sign that a step is ready, so waits are built on it. Progress
 * and money live in the static LocalData and GuideManager, which tests read and change directly,
 * so the order of setup and taps matters.
 */
using Pelora.Game;
using static Pelora.Home.Tests.Shopping;

namespace Pelora.Home.Tests;

public sealed class HomeTutorialTests
{
    [Theory]
    [InlineData(HomeGuide.FirstFish, 2, FishId.Clownfish, "Continue FishTab FishItem10001 BuyFish")]
    [InlineData(HomeGuide.FirstDecoration, 4, Coral, "OnContinue DecorateTab FishItem30001 BuyFish")]
    [InlineData(HomeGuide.FirstRareFish, 20, FishId.Dolphin, "OnContinue MeetRareFish FishTab FishItem20001 BuyFish")]
    public void A_player_who_arrives_penniless_is_led_to_the_purchase(int guideId, int level, int kind, string taps)
    {
        // Arrive leaves no gold and no shells, so the item can be placed only if the lesson gives
        // it free. The zero at the end shows that the purchase neither charged nor paid out
        // shells.
        using var game = Arrive(level);

        Follow(game, guideId, taps);

        Assert.Equal([kind], Placed);
        Assert.Equal(0, LocalData.shell);
    }

    [Fact]
    public void The_first_lesson_at_home_leaves_the_balances_in_view()
    {
        using var game = Arrive(level: 2);

        game.RunUntil(() => game.CanTap("PassGuide"), what: "the skip button");

        var skip = TestGame.ScreenRect("GuideView/PassGuide");
        // The counter's name is passed as the assertion's message, so a failure says which balance
        // is covered.
        Assert.All(["BuyLives", "BuyGoldCoin", "BuyDiamond"],
            counter => Assert.False(skip.Overlaps(TestGame.ScreenRect(counter)), counter));
    }

    /// <summary>
    /// The steps whose speaker and words fill the bottom of the screen, each reached by the taps that the lesson asks for before it:
    /// the purchases of the first fish, the first decoration and the rare fish, and the notice of the first decoration.
    /// </summary>
    public static TheoryData<Language, int, string> CrowdedSteps()
    {
        var steps = new TheoryData<Language, int, string>();
        foreach (var language in (Language[])[Language.EN, Language.DE, Language.RU, Language.Jp])
        {
            steps.Add(language, 2, "Continue FishTab FishItem10001");
            // An empty string means no taps: the case looks at the very first step of level 4.
            steps.Add(language, 4, "");
            steps.Add(language, 4, "OnContinue DecorateTab FishItem30001");
            steps.Add(language, 20, "OnContinue MeetRareFish FishTab FishItem20001");
        }

        return steps;
    }

    [Theory]
    [MemberData(nameof(CrowdedSteps))]
    public void The_skip_button_covers_no_word_button_balance_or_star_bar_of_a_crowded_step(Language language, int level, string taps)
    {
        // These count wherever they stand on the screen, while other widgets count only inside the
        // lesson or its dialog.
        string[] alwaysRead = ["BuyLives", "BuyGoldCoin", "BuyDiamond", "AddGoldCoin", "AddShell", "AddDiamond", nameof(StarBar)];
        using var game = TestGame.Fresh(new GameOptions { Language = language }).StartAtHome(level).FinishReturn().Wait(1);
        // Without RemoveEmptyEntries the empty string would split into one empty name, and the
        // loop would try to tap it.
        foreach (var target in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.RunUntil(() => game.CanTap("PassGuide"), what: $"the step that points at {target}").Wait(0.5).Tap(target).Step(2);
        }

        game.RunUntil(() => game.CanTap("PassGuide"), what: "the skip button").Wait(0.5);

        // What the player reads: the balances and the star bar, darkened or not, and every word and button of the lesson and of the
        // dialog that it points into.
        var overlay = game.View<GuideView>().Node;
        // The last window that is not the guide's own overlay is taken as the dialog that the
        // lesson points into.
        var dialog = UIManager.UI.allWindows.Last(view => view.Node != overlay).Node;
        var skip = TestGame.ScreenRect("GuideView/PassGuide");
        // The skip button and its own parts are left out because they would overlap themselves,
        // and so are widgets as wide as the surface, such as backgrounds, which would overlap
        // without hiding anything.
        var covered = Scene.Top.Subtree(includeInactive: false).OfType<Widget>()
            .Where(widget => alwaysRead.Contains(widget.Name)
                || ((widget.IsWithin(dialog) || widget.IsWithin(overlay))
                    && (widget.Get<Label>() is { Enabled: true, Text.Length: > 0 } || widget.Get<Control>() is not null)))
            .Where(widget => !widget.Path.Contains("/PassGuide") && widget.Rect.Width < Camera.SurfaceWidth)
            .Where(widget => TestGame.ScreenRect(widget).Overlaps(skip));
        Assert.Empty(covered.Select(widget => widget.Get<Label>()?.Text ?? widget.Path));
    }

    [Fact]
    public void A_full_aquarium_leads_to_its_bag()
    {
        using var game = AtHome(level: 9, Enumerable.Repeat(FishId.Clownfish, 10));
        // The lesson's entry must be gone from the saved guide data before the purchase below, so
        // that the lesson is open to start.
        LocalData.guide.data.Remove(HomeGuide.FullAquarium);

        game.Buy("FishTab", Tang).Tap("Continue");
        Follow(game, HomeGuide.FullAquarium, "SceneTab Bag Continue");

        game.Tap($"BagItem{FishId.Clownfish}").Tap("Save").Tap("FishSaveView/Save");
        // Ten fish less the one put in the bag make nine. Had the Tang been added to the full
        // aquarium, there would be ten.
        Assert.Equal(9, Placed.Count);
    }

    [Fact]
    public void A_new_aquarium_leads_into_it_and_to_its_rare_fish()
    {
        using var game = AtHome(level: 23, Enumerable.Repeat(FishId.Dolphin, 3));
        LocalData.guide.data.Remove(HomeGuide.NewAquarium);
        // AtHome empties the balances as its last act, so the shells for the Dolphin must be given
        // after it.
        LocalData.shell = 30;

        game.Tap("FishTab").Buy("Tab1", FishId.Dolphin).RunUntilOpen(UIKey.NewStarView).Wait(2).Tap("Continue");
        game.RunUntilOpen(UIKey.NewSceneView).Tap("OnContinue");
        // The lesson must end inside the Kelp aquarium with the rare fish chosen, and the list
        // must scroll again, which the two assertions below check.
        Follow(game, HomeGuide.NewAquarium, $"SceneTab SceneItem{Kelp} FishTab Continue");

        Assert.Equal((Kelp, FishType.Rare), (LocalData.currScene, game.View<FishShopView>().currType));
        Assert.True(Scene.Find<ScrollList>()!.scrollRect.Enabled);
    }

    [Fact]
    public void Skipping_frees_the_list_and_ends_the_free_offer()
    {
        using var game = Arrive(level: 20);
        game.Tap("OnContinue").Wait(1).Tap("MeetRareFish").Wait(1).Tap("FishTab").Wait(1);
        var list = Scene.Find<ScrollList>()!.scrollRect;
        // The list is locked while the lesson points at one of its cards. The same object is kept
        // to see it freed after Back.
        Assert.False(list.Enabled);

        game.Tap($"FishItem{FishId.Dolphin}").Wait(1).Back();

        Assert.True(list.Enabled);
        // With the lesson skipped, the card shows its price of 30. The player has no shells, so
        // tapping that price opens the view for getting more instead of buying.
        Assert.Contains("30", TextsOn($"FishItem{FishId.Dolphin}"));
        game.Tap("FishBuyView/30").RunUntilOpen(UIKey.GetItemView);
    }

    [Fact]
    public void A_stray_tap_between_two_steps_does_not_cost_the_free_fish()
    {
        using var game = Arrive(level: 20);
        // Step(2) in place of a full wait puts the stray tap in the gap before the next step is
        // ready. Half the canvas is added to turn the stored place into the point to tap.
        game.Tap("OnContinue").Wait(1).Tap("MeetRareFish").Step(2).Tap(UIFlyPos.DecoratePlace + Canvas.Size / 2).Wait(1);

        game.Tap("FishTab").Wait(1).Tap($"FishItem{FishId.Dolphin}").Wait(1).Tap("BuyFish");

        Assert.Equal([FishId.Dolphin], Placed);
    }

    [Fact]
    public void Quitting_before_a_tutorial_has_begun_brings_back_the_notice_that_it_starts_from()
    {
        // The restart comes after half a second, before any tap. Follow then expects step 1 first,
        // so the lesson must begin again from its notice and not from a later step.
        using var game = TestGame.Fresh().StartAtHome(level: 4).Wait(0.5).Restart().FinishReturn().Wait(1);

        Follow(game, HomeGuide.FirstDecoration, "OnContinue DecorateTab FishItem30001 BuyFish");
    }

    /// <summary>
    /// Gold and shells are emptied in the callback of the start, before the home screen is settled;
    /// diamonds are left as they are.
    /// </summary>
    private static TestGame Arrive(int level) =>
        TestGame.Fresh().StartAtHome(level, () => LocalData.goldCoin = LocalData.shell = 0).FinishReturn().Wait(1);

    /// <summary>Makes those taps, each of which must be the only one, besides Skip, that its step lets through.</summary>
    private static void Follow(TestGame game, int guideId, string taps)
    {
        // Index counts from 0 and steps from 1: in "SceneTab Bag Continue", Bag has index 1 and
        // must be step 2.
        foreach (var (index, target) in taps.Split(' ').Index())
        {
            game.RunUntil(() => game.CanTap("PassGuide"), what: $"the step that points at {target}").Wait(0.5).CheckTextsFit();
            Assert.Equal((guideId, index + 1), (GuideManager.currGuideVo?.Id, GuideManager.currGuideVo?.Step));
            // Only names beyond the allowed ones fail. Continue is tolerated at each step, even
            // where it is not the target.
            Assert.Empty(WidgetProbe.Tappable().Select(open => open.Name).Except([target, "Continue", "PassGuide"]));
            game.Tap(target).Step(2);
        }

        Assert.False(GuideManager.IsInGuide);
        Assert.True(GuideManager.IsDone(guideId));
    }
}
