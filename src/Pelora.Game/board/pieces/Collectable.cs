namespace Pelora.Game;

/// <summary>A piece that no hit removes: it has to be brought to an exit.</summary>
public class Collectable : Candy
{
    public CollectableType type;

    /// <summary>It has reached an exit and its cell has been emptied. Unless overridden, it counts on the spot.</summary>
    public virtual void Leave(Node exit)
    {
        Release();
        Board.Count(type);
    }

    public override void Explode()
    {
    }

    public override void UpdateGameState()
    {
    }

    /// <summary>The control point of its flight, which rises before it crosses.</summary>
    protected Vec3 ArcTowards(Vec3 target) => Position + (target - Position) * new Vec3(0.25f, 0.75f, 0);
}
