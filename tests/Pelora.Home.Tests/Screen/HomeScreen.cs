using Pelora.Game;

namespace Pelora.Home.Tests;

/// <summary>What the tests of the home screen share.</summary>
internal static class HomeScreen
{
    public const int Reef = 10001;

    /// <summary>A player at a level that the home screen has already seen, who has not entered it yet.</summary>
    public static TestGame Player(int level)
    {
        var game = TestGame.Fresh().StartShell(level);
        LocalData.lastGameLevel = level;
        LocalData.levelReward.data.Add(level);
        return game;
    }

    /// <summary>The names of those messages, as they are sent from now on.</summary>
    public static List<string> Record(params string[] messages)
    {
        List<string> sent = [];
        foreach (string message in messages)
            EventSystem.AddMessage(message, _ => sent.Add(message));
        return sent;
    }

    public static EventIcon Icon(string handler) =>
        UIManager.UI.GetView(UIKey.MainView)!.Node
            .GetAllInChildren<EventIcon>(includeInactive: true).Single(icon => icon.Node.Name == handler);

    /// <summary>Places clownfish until the aquarium has that many stars.</summary>
    public static void EarnStars(int stars)
    {
        while (DataUtil.GetSceneStar(LocalData.currScene) < stars)
            DataUtil.AddNewFish(FishId.Clownfish, isGetByBuy: false);
    }

    /// <summary>Closes each queued pop-up as it comes, and answers their keys.</summary>
    public static List<string> DrainQueue(this TestGame game)
    {
        List<string> keys = [];
        while (UIManager.UI.currQueueUIKey is { Length: > 0 } key)
        {
            Assert.DoesNotContain(key, keys);
            keys.Add(key);
            game.RunUntilOpen(key, seconds: 1);
            UIManager.UI.CloseView(UIManager.UI.GetView(key)!);
            game.Step(2);
        }

        return keys;
    }
}
