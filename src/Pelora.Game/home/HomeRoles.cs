namespace Pelora.Game;

/// <summary>The leaderboard, as the home screen knows it.</summary>
public interface IRankView
{
    void ShowFirstRewardTip();
}

/// <summary>The season's progress under the star bar, as the home screen knows it.</summary>
public interface IProgressRewardPanel
{
    void Show(bool isUnlock);

    void Hide();

    /// <summary>Plays the gain and pays for it, shown or not, and then clears <see cref="HomeScene.isPauseEvent"/>.</summary>
    void ShowAddCollectEff(int add);
}

/// <summary>The daily task's drifting bubble, as the home screen knows it.</summary>
public interface IDailyTaskIcon : IHasNode
{
    void Init(Widget canvas);
}
