namespace Pelora.Game;

/// <summary>The canvases that views open on, from back to front.</summary>
public enum UIlayer
{
    /// <summary>The board's heads-up display.</summary>
    Layer1,

    /// <summary>The home screen and its full-size pages.</summary>
    Layer2,

    /// <summary>Dialogs.</summary>
    Layer3,

    /// <summary>Tips, rewards and whatever else lies above dialogs.</summary>
    Layer4,

    /// <summary>The pause view.</summary>
    Layer5,
}
