/*
 * Tests how a finger on the screen is understood in the aquarium: as a tap, a drag, a press on
 * something above it, or a selection for the decoration toolbar. Real screen points are used, so
 * hit testing, covering views and the camera all take part. Whether a tap reached an animal is
 * read from the count of tap presents, which a first tap raises from 0 to 1.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

public sealed class TouchTests : AquariumTest
{
    /// <summary>
    /// A screen point away from the items placed in the toolbar test, used to tap nothing.
    /// </summary>
    private static Vec2 OpenWater => new(384, 1220);

    [Fact]
    public void A_drag_is_no_tap_and_the_animal_swims_on_afterwards()
    {
        var fish = ShowOne<Fish>(FishId.Clownfish);
        // The finger goes down and up on the animal's path but moves 60 units in between, which
        // must count as a drag.
        Game.Drag(TestGame.PointOn(fish), TestGame.PointOn(fish) + new Vec2(60, 0));

        Assert.Equal(0, LocalData.clickFishData.iRewardCount);
        Game.RunUntil(() => fish.animalState != AnimalState.Idle, 5);
    }

    [Fact]
    public void A_view_that_opens_takes_the_animal_out_of_the_hand_and_covers_the_aquarium()
    {
        var fish = ShowOne<Fish>(FishId.Clownfish);
        Game.Press(TestGame.PointOn(fish));
        Assert.True(fish.isdrag);

        // The view opens with the finger still down. It must end the drag, and the later tap at
        // the animal's place must hit the view.
        CommonView.Show("", "", false, null);
        Game.Wait(0.5).Release();
        Assert.False(fish.isdrag);

        Tap(fish);
        Assert.Equal(0, LocalData.clickFishData.iRewardCount);
    }

    [Fact]
    public void Pressing_a_button_is_not_another_tap_on_the_last_animal()
    {
        var fish = ShowOne<Fish>(FishId.Clownfish);
        Scene.Add(Ui.Canvas("Bar", 0).With(Kit.CloseButton(null).At(0, -580)));
        Tap(fish);
        // An hour has passed, so another tap on the animal would pay again. A count of 1 proves
        // that the press went to the button alone.
        Game.AdvanceClock(TimeSpan.FromHours(1)).Tap("Close");

        Assert.Equal(1, LocalData.clickFishData.iRewardCount);
    }

    [Fact]
    public void A_decoration_dropped_outside_slides_back_along_the_slope()
    {
        var coral = ShowOne<Decorate>(Coral);
        var top = Scene.Find("up")!.WorldPosition.Y;
        Game.Drag(TestGame.PointOn(coral), new Vec2(760, 1270));
        // The saved position jumps to the nearest allowed place at once, with Z 0, while the node
        // still slides there.
        Assert.Equal(new Vec3(4.5f, top, 0), coral.fishData.position);

        Game.Step(6);
        // Checked in mid-slide: the depth must follow the height all the way, not just at the end.
        Assert.Equal(coral.Node.WorldPosition.Y + 20, coral.Node.WorldPosition.Z, 0.001);
        Game.Wait(0.2);
        Assert.Equal(new Vec3(4.5f, top, top + 20), coral.Node.WorldPosition);
    }

    [Fact]
    public void The_toolbar_follows_the_selection_and_open_water_closes_it()
    {
        Game.ShowAquarium(Reef, Record(Coral, x: -2.5f), Record(40015, x: 2.5f));
        var toolbar = Game.AddDecorationToolbar();
        var (coral, gift) = (SceneMaker.allFish[0], SceneMaker.allFish[1]);

        Tap(coral);
        Assert.True(Game.CanTap("Sell"));
        Tap(gift);
        // The same button is open for the coral and closed for the gift, so the toolbar has to
        // re-read the selection when it changes.
        Assert.False(Game.CanTap("Sell"));
        // The light is a child of the selected item and has to move over, not be added a second
        // time.
        Assert.Equal((0, 1), (coral.downLightPos.ChildCount, gift.downLightPos.ChildCount));

        Game.Tap(OpenWater);
        Assert.False(toolbar.Node.Active);
        Assert.Equal(0, gift.downLightPos.ChildCount);
    }

    [Fact]
    public void Edits_stop_at_the_smallest_and_largest_size_and_outlast_a_restart()
    {
        var chest = ShowOne<Decorate>(FishId.TreasureChest);
        Game.AddDecorationToolbar();
        Tap(chest);
        // Three taps reach the smallest size and six more the largest, where the button must stop
        // answering.
        foreach (var (button, taps) in new[] { ("Smaller", 3), ("Larger", 6) })
        {
            for (var tap = 0; tap < taps; tap++)
                Game.Tap(button);
            Assert.False(Game.CanTap(button));
        }

        Game.Tap("Mirror").Wait(0.6);
        var scale = chest.Node.Scale;
        // Mirroring negates X, so the size 1.3 appears as -1.3. The light below must not inherit
        // either the flip or the growth.
        Assert.Equal(-1.3f * chest.NaturalScale, scale.X, 0.001);
        Assert.Equal(1, chest.downLightPos.WorldScale.X, 0.001);

        Game.Restart().RunUntilOpen(SceneManager.HomeScene).Step(2);
        var again = Assert.Single(SceneMaker.allFish);
        // The tap that selected the chest also switched it to its second state, so the restart has
        // to restore "idle2" besides the scale.
        Assert.Equal((scale, "idle2"), (again.Node.Scale, again.animator.Current));
    }
}
