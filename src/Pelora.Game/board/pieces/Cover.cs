namespace Pelora.Game;

/// <summary>Lies on a piece and takes hits in its place. The board counts and removes it when its hit points are gone.</summary>
public class Cover : TileObject
{
    public CoverType coverType;

    /// <summary>The kind of goal that it counts for.</summary>
    public virtual CoverType CountsAs => coverType;

    /// <summary>A hit has landed. This is the place for its sound and splinters.</summary>
    public virtual void TakeHit(Blow blow) => ReduceShowHp(false);
}
