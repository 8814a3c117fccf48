namespace Pelora.Game;

/// <summary>Draws things in grey.</summary>
public static class GreyShow
{
    /// <summary>Greys or restores everything at and below a node, hidden parts too.</summary>
    public static void Set(IHasNode thing, bool grey)
    {
        foreach (var drawable in thing.Node.GetAllInChildren<Drawable>(includeInactive: true))
        {
            drawable.Saturation = grey ? 0 : 1;
        }
    }
}
