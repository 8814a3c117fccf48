/*
 * Checks how items get into an aquarium and out of it: models and texts for each kind, previews,
 * the arrival of a bought item, selling, storing and changing the aquarium. DataUtil changes the
 * save and SceneMaker brings the scene in line with it, partly through timed animations. Many
 * tests therefore stop the clock just before and just after a moment, to pin down when something
 * happens. Messages are recorded with Heard before the action that sends them.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

public sealed class StockingTests : AquariumTest
{
    [Fact]
    public void Every_kind_has_its_models_and_texts_and_every_aquarium_its_scenery()
    {
        var page = Scene.Add(Ui.Canvas("Page", 0));
        foreach (var row in FishCFG.items.Values)
        {
            var preview = Templates.Create<FishAnimation>(FishModels.PreviewPath(row), page)!;
            // Decorations perform "active" and animals "click". A model that lacks its clip would
            // not be playing afterwards.
            preview.Play(row.IsDecoration ? "active" : "click");
            Assert.True(preview.isPlaying, row.ResName);
            // Equal texts would mean that name and description ended in the same entry or the same
            // fallback.
            Assert.NotEqual(LanguageManager.GetText(row.Name), LanguageManager.GetText(row.Desc));
        }

        Game.ShowAquarium(Reef, FishCFG.items.Keys.Select(kind => Record(kind)));
        Assert.Equal(FishCFG.items.Count, SceneMaker.allFish.Count);
        foreach (var id in SceneCFG.items.Keys.Reverse())
        {
            DataUtil.SetScene(id);
            Game.Step();
            Assert.NotNull(Scene.Find($"Map{id}/up"));
            // The reef alone was stocked, so the other aquariums must come up empty and the reef
            // must get its animals back.
            Assert.Equal(id == Reef, SceneMaker.allFish.Count > 0);
        }
    }

    [Fact]
    public void A_preview_performs_once_at_a_time_and_a_two_state_one_alternates()
    {
        var preview = FishModels.CreatePreview(FishCFG.items[FishId.TreasureChest], Scene.Add(Ui.Canvas("Page", 0)));
        var animator = preview.rigGraphic.Node.Get<Animator>()!;
        // Play is called twice in each round. Were the second call obeyed, the first round would
        // already show "active2" instead of "active1".
        foreach (var (performance, idle) in new[] { ("active1", "idle2"), ("active2", "idle1") })
        {
            preview.Play("active");
            preview.Play("active");
            Assert.Equal(performance, animator.Current);
            Game.RunUntil(() => !preview.isPlaying);
            Assert.Equal(idle, animator.Current);
        }
    }

    [Fact]
    public void A_new_animal_leaps_out_of_its_present_announces_its_beauty_and_then_swims()
    {
        // The save holds a record of kind 99999, yet one animal is found after the purchase. Such
        // a record must not stop the scene from being built.
        Game.ShowAquarium(Reef, Record(99999));
        var beauty = Heard(EventType.ShowHappy);
        DataUtil.AddNewFish(FishId.Clownfish, isGetByBuy: true);
        var fish = Assert.Single(SceneMaker.GetAllFishInCurScene());

        // Until 0.9 seconds the animal is still hidden in its present and nothing is announced.
        Game.Wait(0.9);
        Assert.False(fish.Node.Active);
        Assert.Empty(beauty);

        Game.Wait(1.1);
        // Two seconds in, it rests on the slope, where Y -2 gives Z 18. The beauty message names a
        // point one unit higher.
        Assert.Equal(new Vec3(0, -2, 18), fish.Node.WorldPosition);
        Assert.Equal(fish.NaturalScale, fish.Node.Scale.Y, 0.001);
        Assert.Equal([new Vec3(0, -1, 18), fish.fishVo.BeautifulNum], Assert.Single(beauty));

        Game.RunUntil(() => fish.Node.WorldPosition.X != 0, 60);
    }

    /// <summary>
    /// At 0.5 seconds a new fish is still hidden, and at 1.2 it is on its way out. Both moments
    /// leave different things behind to clean up.
    /// </summary>
    [Theory]
    [InlineData(FishId.Clownfish, 0.5)]
    [InlineData(FishId.Clownfish, 1.2)]
    [InlineData(Coral, 0.5)]
    public void A_newcomer_can_be_sold_or_left_behind_in_the_middle_of_its_arrival(int kind, double after)
    {
        Game.ShowAquarium(Reef);
        // Selling comes first because it empties the save again, so data[0] is the newcomer in
        // that round. Changing the aquarium comes last, as it leaves the reef.
        foreach (var interrupt in new Action[] { () => DataUtil.SaleFish([LocalData.fishDatas.data[0]]), () => DataUtil.SetScene(10002) })
        {
            DataUtil.AddNewFish(kind, isGetByBuy: true);
            Game.Wait(after);
            interrupt();
            Game.Wait(5);
            // Looking at the child nodes, and not at allFish, also catches presents or effects
            // left over from the broken-off arrival.
            Assert.Empty(Scene.Find<SceneMaker>()!.Node.Children);
        }
    }

    [Fact]
    public void New_decorations_land_apart_and_a_stored_one_flies_to_its_tab()
    {
        Game.ShowAquarium(Reef);
        DataUtil.AddNewFish(Coral, isGetByBuy: true);
        DataUtil.AddNewFish(Coral, isGetByBuy: true);
        Game.Wait(1.1);
        var (first, second) = (SceneMaker.allFish[0], SceneMaker.allFish[1]);
        // The first lands a third of the way up the screen. The second must choose another place,
        // more than one unit away, or it would hide the first.
        Assert.Equal(1 / 3f, Camera.Main.WorldToViewport(first.fishData.position).Y, 0.001);
        Assert.True(Vec3.Distance(first.fishData.position, second.fishData.position) > 1);

        var bumps = Heard(EventType.ShowMainBottomEffect);
        DataUtil.SaveFish([first.fishData]);
        // The flight takes about a second: at 0.9 the item still exists, at 1.1 it is gone and its
        // tab has been bumped once.
        Game.Wait(0.9);
        Assert.True(first.Exists());
        Game.Wait(0.2);
        Assert.False(first.Exists());
        Assert.Equal([MainBottomItemType.Decorate], Assert.Single(bumps));
        Assert.Equal([second], SceneMaker.allFish);
    }

    [Fact]
    public void The_banner_names_the_aquarium_and_closes_itself()
    {
        LocalData.currScene = 10002;
        UIManager.UI.OpenView(UIKey.ChangeSceneView, UIlayer.Layer3, Dressing.None);
        Game.Wait(1);
        Assert.Equal("Kelp Forest", Game.View<ChangeSceneView>().Node.GetInChildren<TextEx>()!.Text);
        // No key or tap is given, so the banner must end by itself a little over two seconds after
        // opening.
        Game.RunUntilClosed(UIKey.ChangeSceneView, 1.2);
    }
}
