namespace Pelora.Game;

/// <summary>Marks a node as a copy that belongs to a pool.</summary>
public sealed class PooledObject(ObjectPool owner) : Component
{
    public ObjectPool pool { get; } = owner;

    public void Return() => pool.ReturnObject(this);
}
