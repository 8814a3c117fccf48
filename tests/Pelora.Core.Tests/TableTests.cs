/*
 * Tests the reader of the binary tables with damaged input, then checks that the shipped tables
 * agree with one another and with the code. The Phone loads these tables into the static items of
 * each CFG class before a test starts. The checks cross from table to table, from rewards to fish
 * and items or from offers to products, so a changed row in one table can fail a test that is
 * about another.
 */
namespace Pelora.Core.Tests;

/// <summary>The table format, and what the code takes for granted about the shipped rows.</summary>
public sealed class TableTests : IDisposable
{
    private readonly Phone phone = Phone.WithProfile();

    public void Dispose() => phone.Dispose();

    [Theory]
    [InlineData("FFFFFFFF")]
    [InlineData("01000000980000000233")]
    [InlineData("0200000098000000009800000000")]
    public void A_negative_count_a_short_file_or_a_repeated_key_is_refused(string hex)
    {
        var reader = new BinaryReader(new MemoryStream(Convert.FromHexString(hex)));

        // Record.Exception gives null when nothing is thrown, and null fails the pattern, so a
        // table that is accepted fails the test. BinaryReader itself throws EndOfStreamException
        // when the bytes run out.
        Assert.True(Record.Exception(() => ParameterCFG.Instance.Read(reader)) is InvalidDataException or EndOfStreamException);
    }

    [Fact]
    public void Every_parameter_level_and_peak_band_has_its_rows()
    {
        // The comparison is by sequence, so a missing, surplus or misplaced row fails.
        Assert.Equal(Enum.GetValues<Parameter>().Select(parameter => (int)parameter), ParameterCFG.items.Keys);
        Assert.Equal(Enumerable.Range(1, ParameterCFG.Int(Parameter.LastLevel)), LevelCFG.items.Keys);
        // The profile's own progress serves as the loop counter, because the choice of a level
        // depends on it. It runs through the ten bands from 0 to 9.
        for (LocalData.fullLevelProgress = 0; LocalData.fullLevelProgress < 10; LocalData.fullLevelProgress++)
        {
            GameData.iLastFullLevelIndex = DataUtil.GetRanddomLevel();
            Assert.Equal(1, LevelCFG.items[GameData.iLastFullLevelIndex].PeakChallenge);
            // A peak level is repeated when it is the only one, so this holds only if each band
            // has at least two.
            Assert.NotEqual(GameData.iLastFullLevelIndex, DataUtil.GetRanddomLevel());
        }
    }

    [Fact]
    public void Every_reward_names_something_that_can_be_granted()
    {
        // Gathers the reward texts of many tables in one list. A new table with rewards has to be
        // added here, or its rows go unchecked.
        string[] rewards =
        [
            .. ProductCFG.items.Values.Select(row => row.Product),
            .. ShopCFG.items.Values.Select(row => row.Product),
            .. BattlePassCFG.items.Values.Skip(1).SelectMany(row => new[] { row.RewardNormal, row.RewardPaid }),
            .. BattlePassSafeCFG.items.Values.Select(row => row.Reward),
            .. CardRewardCFG.items.Values.Select(row => row.Reward),
            .. DailySignCFG.items.Values.Select(row => row.Reward_1),
            .. DailyTaskCFG.items.Values.Select(row => row.Reward),
            .. OceanBallonCFG.items.Values.Select(row => row.Reward),
            .. OceanChampionshipsCFG.items.Values.Select(row => row.Reward),
            .. SeasonAdventureCFG.items.Values.Select(row => row.Reward),
            .. SeaGiftCFG.items.Values.Select(row => row.Reward),
            .. EverlastingTreasureCFG.items.Values.Select(row => row.Reward),
            .. PeakChallengeRewardCFG.items.Values.SelectMany(row => new[] { row.Reward1, row.Reward2, row.Reward3 }),
            ParameterCFG.Text(Parameter.RaceReward),
            ParameterCFG.Text(Parameter.MergeBigReward),
        ];

        // A text holds entries parted by a bar, each with a kind, an id and further parts joined
        // by underscores. For example, 2_10001_1 splits into kind 2 and id 10001.
        Assert.All(rewards.SelectMany(reward => reward.Split('|', StringSplitOptions.RemoveEmptyEntries)), entry =>
        {
            var id = Numbers.Parse(entry.Split('_')[1]);
            var isForDisplayOnly = id is (>= ItemId.BattlePassPoint and <= ItemId.Balloon) or ItemId.WinSpin;
            // Kind 2 is looked up among the fish, any other among the items. Items meant only for
            // display are refused, since a player could not be given one.
            Assert.True(entry.StartsWith("2_") ? FishCFG.items.ContainsKey(id) : ItemCFG.items.ContainsKey(id) && !isForDisplayOnly);
        });
    }

    [Fact]
    public void A_bought_step_of_an_offer_chain_grants_what_it_shows()
    {
        // Both chains are reduced to the same three values, so one check serves for the two
        // tables.
        var steps = SeaGiftCFG.items.Values.Select(step => (step.Condition, step.ProductId, step.Reward))
            .Concat(EverlastingTreasureCFG.items.Values.Select(step => (step.Condition, step.ProductId, step.Reward)));

        // Condition 1 marks a step that is paid for. Its reward is shown from one table and
        // granted from another, so the two texts must be identical.
        Assert.All(steps.Where(step => step.Condition == 1), step => Assert.Equal(step.Reward, ProductCFG.items[step.ProductId].Product));
        Assert.Distinct(ProductCFG.items.Values.Select(product => product.ProductId));
    }

    [Fact]
    public void Every_item_has_its_texts_and_icon_and_every_booster_comes_with_stock()
    {
        // The texts are loaded per language, and this test covers the English ones alone.
        NewLanguageCFG.Load(Language.EN);

        Assert.All(ItemCFG.items.Values, item =>
        {
            Assert.True(NewLanguageCFG.items.ContainsKey(item.Name) && NewLanguageCFG.items.ContainsKey(item.Description));
            Assert.True(Art.Exists("ItemIcon/" + item.ItemIcon));
            if (item.Type == ItemType.Booster)
            {
                // The reward of the level that unlocks a booster must contain that booster, so
                // that the player has one to use when it appears.
                Assert.Contains(ItemUtil.GetItemDatas(LevelRewardCFG.items[item.UnlockNum].ItemPrize), gift => gift.itemId == item.Id);
            }
        });
    }
}
