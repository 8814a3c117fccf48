namespace Pelora.Game;

/// <summary>The home screen, as the view manager knows it when a full-window view pushes it aside.</summary>
public interface IMainView
{
    /// <summary>The tab bar. Its resting x is 0.</summary>
    Node Bottom { get; }
}

/// <summary>The level-start dialog, as those who open it know it.</summary>
public interface IStartGameView
{
    void SetData(int numLevel, bool lose, bool isFullLevel);
}

/// <summary>A view that stands in for the loading overlay, and closes itself when told to hide.</summary>
public interface ILoadingView
{
    void HideLoading();
}

/// <summary>The tutorial overlay, as <see cref="GuideManager"/> knows it.</summary>
public interface IGuideView
{
    /// <summary>Shows a step. <paramref name="onFinished"/> runs when the player has done it.</summary>
    void SetData(GuideVo guideVo, Action? onFinished);

    /// <summary>Whether the step lets the player touch the board cell x + y × width.</summary>
    bool AllowsTile(int idx);
}

/// <summary>The offer of the paid battle pass, as the dialogs that advertise it know it.</summary>
public interface IBattlePassOffer
{
    /// <summary>Says whether it was opened during a level.</summary>
    void SetTarget(bool isInGame);

    /// <param name="callBackInGame">Runs when the offer is closed with the pass bought.</param>
    /// <param name="callBackAfterBuy">Runs as soon as the pass is bought.</param>
    void SetCallBackInGame(Action? callBackInGame, Action? callBackAfterBuy);
}
