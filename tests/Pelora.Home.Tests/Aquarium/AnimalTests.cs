/*
 * Watches animals in the first aquarium: how they move and animate when left alone, how a tap
 * plays out, and what presents taps bring. The first two tests read the animator and the world
 * position step by step. The other two work on the saved tap record, which holds the count of
 * presents given and the counts that cap each kind.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

public sealed class AnimalTests : AquariumTest
{
    [Fact]
    public void Left_alone_every_animal_keeps_to_the_tank_and_goes_through_its_repertoire()
    {
        Game.ShowAquarium(Reef, FishCFG.items.Values.Where(row => !row.IsDecoration).Select(row => Record(row.Id)));
        var animals = SceneMaker.GetAllFishInCurScene();
        var top = Scene.Find("up")!.WorldPosition.Y;
        var seen = animals.ToDictionary(fish => fish.fishVo.Id, _ => new HashSet<string>());
        // 1800 looks, ten steps apart, give random behaviour time to show the whole repertoire.
        // Looking more rarely could miss a short clip.
        for (var look = 0; look < 1800; look++)
        {
            Game.Step(10);
            foreach (var fish in animals)
            {
                seen[fish.fishVo.Id].Add(fish.animator.Current);
                var position = fish.Node.WorldPosition;
                Assert.InRange(position.X, -8, 8);
                Assert.InRange(position.Y, -7.5f, top + 0.5f);
                // The tank is a slope: depth is height plus 20, so an animal at Y -5 stands at Z
                // 15. A path that moved Y alone would break the drawing order.
                Assert.Equal(position.Y + 20, position.Z, 0.001);
            }
        }

        Assert.Equal(["heart", "idle", "run", "walk"], seen[FishId.Clownfish].Order());
        Assert.Equal(["click_1", "idle", "run", "walk"], seen[FishId.Octopus].Order());
        Assert.Equal(["click_down_sleep", "click_up_sleep", "heart", "idle", "sleep", "walk"], seen[FishId.Turtle].Order());
        // Superset asks for at least these four clips and allows more, unlike the exact lists
        // above.
        Assert.Superset(new HashSet<string> { "idle_open", "idle_close", "walk_open", "walk" }, seen[FishId.Scallop]);
        Assert.All(seen.Values, clips => Assert.Contains("walk", clips));
    }

    [Fact]
    public void A_tapped_puffer_blows_up_and_lets_the_water_out_before_it_does_anything_else()
    {
        var puffer = ShowOne<Fish>(FishId.Puffer);
        Tap(puffer);
        // RunUntil stops as soon as the clip changes and the next turn checks what replaced it, so
        // an extra clip in between fails.
        foreach (var clip in new[] { "click", "idle2", "click2", "idle" })
        {
            Assert.Equal(clip, puffer.animator.Current);
            Game.RunUntil(() => puffer.animator.Current != clip);
        }
    }

    [Fact]
    public void The_first_tap_pays_the_fixed_present_and_the_next_has_to_wait()
    {
        var fish = ShowOne<Fish>(FishId.Clownfish);
        var flights = Heard(EventType.ShowGoldCoin);
        var gold = LocalData.goldCoin;

        Tap(fish);
        Tap(fish);
        // Row 9 is the fixed first present. The second tap comes before the wait is over and adds
        // neither gold nor a coin flight.
        Assert.Equal(gold + FishClickRewardCFG.items[9].RewardNum, LocalData.goldCoin);
        Assert.Single(flights);

        var perDay = ParameterCFG.Int(Parameter.FishTapRewardsPerDay);
        // Each tap comes after exactly the required wait, and there are more taps than the day
        // allows. The first present counts too, so the total stops at perDay.
        for (var tap = 0; tap < perDay + 2; tap++)
        {
            Game.AdvanceClock(TimeSpan.FromMinutes(ParameterCFG.Int(Parameter.FishTapRewardMinutes)));
            Tap(fish);
        }
        Assert.Equal(perDay, LocalData.clickFishData.iRewardCount);
    }

    [Fact]
    public void Capped_presents_are_drawn_again_and_none_is_given_if_all_are_capped()
    {
        // With the flag off the fixed present is out of the way and the present is drawn.
        LocalData.isFirstClickFishReward = false;
        // 99 puts diamonds and fish rewards over their daily caps, which leaves gold as the one
        // kind that 200 draws may return.
        LocalData.clickFishData.iDiamondReward = LocalData.clickFishData.iFishReward = 99;
        var rows = FishClickRewardCFG.items;
        var drawn = Enumerable.Range(0, 200).Select(_ => rows[FishTapReward.CreateRewardIDByClickFish()!.Value].RewardId);
        Assert.Equal([ItemId.Gold], drawn.Distinct());

        // ToList collects the gold rows before the table is changed. With them turned into shells,
        // no uncapped row is left to draw.
        foreach (var row in rows.Values.Where(row => row.RewardId == ItemId.Gold).ToList())
            rows[row.Id] = row with { RewardId = ItemId.Shell };
        FishTapReward.CheckClickReward();
        Assert.Equal(0, LocalData.clickFishData.iRewardCount);
    }
}
