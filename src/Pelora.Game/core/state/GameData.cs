namespace Pelora.Game;

/// <summary>What the whole game shares and nothing saves: the state of the run, and of the level being played.</summary>
public static partial class GameData
{
    /// <summary>The start-up has finished.</summary>
    public static bool loginReady;
    public static bool isGameScene;

    /// <summary>The level was started from the editor. It shows no tutorial, and every way home leads back there.</summary>
    public static bool isPlayTest;

    /// <summary>The home screen is being entered from a level.</summary>
    public static bool gameToHome;

    /// <summary>The device has little memory, so effects and blur are cut back.</summary>
    public static bool isLowPhone;

    /// <summary>The fish whose announcement is due or on show.</summary>
    public static int newFishId;

    /// <summary>The lives that the player's union offers.</summary>
    public static int LifeHelp;

    /// <summary>The player has already been put on this leaderboard during this run.</summary>
    public static bool SendFirstAddPlayerToServer;

    // The automatic level test, which is off while levelTestMode is 0.
    public static int levelTestMode;
    public static int levelTestCurrLevel;
    public static int levelTestCurrCount;
    public static int levelTestMaxCount;
    public static bool levelTestHasMatch;

    /// <summary>The developers' automatic player is tapping the board.</summary>
    public static bool startAutoMouse;
}
