namespace Pelora.Game;

/// <summary>Holds a pool for each kind of board object, made on first use. Its node is the parent of everything on the board.</summary>
public sealed class TilePool : Component
{
    private const float ShakeSeconds = 0.2f;

    private readonly Dictionary<string, ObjectPool> pools = [];
    private readonly Dictionary<Enum, ObjectPool> poolsByKind = [];
    private bool isShake;

    /// <summary>There is one for as long as there is a board.</summary>
    public static TilePool Instance { get; private set; } = null!;

    /// <summary>An object of a kind, fresh from its pool. It stands wherever it last stood.</summary>
    public static T Take<T>(Enum kind) where T : class =>
        Instance.GetPool(kind).GetObject().Get<T>() ?? throw new InvalidOperationException($"{kind} is not a {typeof(T).Name}.");

    public static Candy Take(CandyType kind) => Take<Candy>(kind);

    public static Tile Take(SpecialCandyType kind) => Take<Tile>(kind);

    public static SpecialBlock Take(SpecialBlockType kind) => Take<SpecialBlock>(kind);

    public static Collectable Take(CollectableType kind) => Take<Collectable>(kind);

    public static Cover Take(CoverType kind) => Take<Cover>(kind);

    /// <summary>The pool of a kind. While the super colour bomb is active, it stands in for every colour bomb.</summary>
    public ObjectPool GetPool(Enum kind)
    {
        if (kind is SpecialCandyType.ColorBomb && GameData.IsColorSuper)
            kind = SpecialCandyType.ColorBombSuper;
        if (!poolsByKind.TryGetValue(kind, out var pool) || pool.IsGone)
            pool = poolsByKind[kind] = PoolAt(Piece.PathOf(kind));
        return pool;
    }

    /// <summary>The pool of any template under "Prefabs/Tile/".</summary>
    public ObjectPool GetPool(string path) => PoolAt(Piece.Root + path);

    /// <summary>Shakes the whole board, unless it is shaking already.</summary>
    public void Shake(float shakeSize)
    {
        if (isShake)
            return;

        isShake = true;
        Node.LocalPosition = Vec3.Zero;
        this.Shake(ShakeSeconds, shakeSize, vibrato: 50).OnStop(() => isShake = false);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Instance = null!;

    private ObjectPool PoolAt(string path)
    {
        if (!pools.TryGetValue(path, out var pool) || pool.IsGone)
        {
            pool = pools[path] = new Node(path[(path.LastIndexOf('/') + 1)..]).Add(new ObjectPool { path = path });
            this.With(pool);
        }
        return pool;
    }
}
