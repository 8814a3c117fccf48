using Pelora.Game;

namespace Pelora.Home.Tests;

/// <summary>What the tests of the shops and the settings share.</summary>
internal static class Shopping
{
    public const int Kelp = 10002;
    public const int Tang = 10003;
    public const int Coral = 30001;
    public const int Koi = 40001;

    public static List<int> Placed => [.. SceneMaker.allFish.Select(item => item.fishVo.Id)];

    /// <summary>A player on the bare home screen who owns those things in the first aquarium, and no money.</summary>
    public static TestGame AtHome(int level, params IEnumerable<int> placed)
    {
        var game = HomeScreen.Player(level);
        Own(HomeScreen.Reef, placed);
        game.EnterHome().SettleAtHome();
        LocalData.goldCoin = LocalData.shell = LocalData.diamond = 0;
        return game;
    }

    public static void Own(int sceneId, params IEnumerable<int> kinds)
    {
        LocalData.fishDatas.data.AddRange(
            kinds.Select(kind => new FishData { fishId = kind, sceneId = sceneId, position = new(0, -5, 0) }));
        LocalData.Save(LocalData.fishDatas);
    }

    /// <summary>Waits until nothing covers the home screen any more, tapping through the stars and aquariums that are announced.</summary>
    public static TestGame Celebrate(this TestGame game)
    {
        const int QuietLooks = 6;
        for (int quiet = 0, look = 0; quiet < QuietLooks; look++)
        {
            Assert.True(look < 100, $"These views never go: {string.Join(", ", game.OpenViews)}.");
            quiet = game.Wait(0.5).OpenViews is [UIKey.MainView] ? quiet + 1 : 0;
            if (game.IsOpen(UIKey.NewStarView) || game.IsOpen(UIKey.NewSceneView))
            {
                game.Back();
            }
        }

        return game;
    }

    public static TestGame Buy(this TestGame game, string tab, int kind) => game.Tap(tab).Tap($"FishItem{kind}").Tap("BuyFish");

    public static List<string> TextsOn(string path) =>
        [.. Scene.Find(path)!.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0)];
}
