namespace Pelora.Game;

/// <summary>A request to open a view. Each request is its own object, so that one that was withdrawn stays withdrawn.</summary>
internal sealed class View(string uiKey, UIlayer uilayer, Dressing dressing, Action<BaseView>? onOpened, string multName)
{
    public string Key => uiKey;

    /// <summary>The key with the suffix that lets one template have several live views.</summary>
    public string Identity { get; } = uiKey + multName;

    public UIlayer Layer => uilayer;

    public Action<BaseView>? OnOpened => onOpened;

    public bool Has(Dressing part) => dressing.HasFlag(part);
}
