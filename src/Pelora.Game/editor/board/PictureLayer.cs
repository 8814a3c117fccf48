namespace Pelora.Game.Editor;

/// <summary>
/// One layer of the editor's board. Each time, it is told everything that it should show, and keeps the pictures that it has already.
/// </summary>
internal sealed class PictureLayer(string name)
{
    private Dictionary<object, Node> shown = [];
    private Dictionary<object, Node> wanted = [];

    public Widget Root { get; } = Ui.Box().Named(name);

    /// <param name="key">Everything that the picture depends on.</param>
    /// <param name="draw">Makes the picture, if none with an equal key is there.</param>
    public void Want(object key, Func<IHasNode> draw)
    {
        if (wanted.ContainsKey(key))
            return;

        if (!shown.Remove(key, out var picture))
            Root.With(picture = draw().Node);
        wanted[key] = picture;
    }

    /// <summary>Takes away whatever has not been wanted since the last time.</summary>
    public void Sweep()
    {
        foreach (var picture in shown.Values)
            picture.Hidden().Destroy();
        (shown, wanted) = (wanted, []);
    }
}
