namespace Pelora.Game;

/// <summary>
/// The pools of the board's effects, each made when it is first asked for. An effect is a row in any table that serves
/// <see cref="Fx.Folder"/>, and goes back to its pool by itself.
/// </summary>
public sealed class FxPool : Component
{
    private readonly Dictionary<string, ObjectPool> effectPool = [];
    private readonly Dictionary<(string Set, int Kind), ObjectPool> poolsByKind = [];

    /// <summary>There is one for as long as there is a board.</summary>
    public static FxPool Instance { get; private set; } = null!;

    /// <summary>Bends the picture of the board around a blast.</summary>
    public Ripple bombWaves { get; } = new() { Order = BoardLayer.Effects - 1 };

    public ObjectPool planeExplosion03 => Pool(nameof(planeExplosion03));
    public ObjectPool StripedWithWrappedExplosion => Pool(nameof(StripedWithWrappedExplosion));
    public ObjectPool TwoPlaneAnimation => Pool(nameof(TwoPlaneAnimation));
    public ObjectPool TwoPlaneExplosion => Pool(nameof(TwoPlaneExplosion));
    public ObjectPool TwoWrappleAnimation => Pool(nameof(TwoWrappleAnimation));
    public ObjectPool TwoWrappleExplosion => Pool(nameof(TwoWrappleExplosion));
    public ObjectPool TwoColorExplosion => Pool(nameof(TwoColorExplosion));
    public ObjectPool ExchangeEffect => Pool(nameof(ExchangeEffect));
    public ObjectPool ExchangeCollect => Pool(nameof(ExchangeCollect));
    public ObjectPool RewardFlyToGridEffect => Pool(nameof(RewardFlyToGridEffect));
    public ObjectPool RewardFlyToGoalEffect => Pool(nameof(RewardFlyToGoalEffect));
    public ObjectPool LevelGridHighLight => Pool(nameof(LevelGridHighLight));
    public ObjectPool LevelGridHighLight2 => Pool(nameof(LevelGridHighLight2));
    public ObjectPool BombEffect3x3 => Pool(nameof(BombEffect3x3));
    public ObjectPool BombEffect3x3_2 => Pool(nameof(BombEffect3x3_2));
    public ObjectPool SpecailCreateEffect => Pool(nameof(SpecailCreateEffect));
    public ObjectPool BoosterStartEffect => Pool(nameof(BoosterStartEffect));
    public ObjectPool ColorDisappearEffect => Pool(nameof(ColorDisappearEffect));
    public ObjectPool LightHouseFireEffect => Pool(nameof(LightHouseFireEffect));

    /// <summary>A candy cleared by a match: the effect "Candy/Red".</summary>
    public ObjectPool GetCandyExplosionPool(CandyType type) => Pool("Candy", type);

    /// <summary>A candy destroyed by a hit: the effect "CandyHit/Red".</summary>
    public ObjectPool GetCandyExplosionPool_1(CandyType type) => Pool("CandyHit", type);

    /// <summary>A special going off: the effect "Special/PlaneCandy".</summary>
    public ObjectPool GetStripedCandyExplosionPool(SpecialCandyType type) => Pool("Special", type);

    /// <summary>A layer of a cover breaking: the effect "Covers/Ice2".</summary>
    public ObjectPool GetCoverExplosionPool(CoverType type) => Pool("Covers", type);

    /// <summary>A layer of a block breaking: the effect "Blocks/Box3".</summary>
    public ObjectPool GetSpecialBlockExplosionPool(SpecialBlockType type) => Pool("Blocks", type);

    /// <summary>A layer of moss coming off: the effect "Elements/Moss1".</summary>
    public ObjectPool GetElementExplosionPool(ElementType type) => Pool("Elements", type);

    /// <summary>
    /// Builds a copy of each of these effects ahead, and rasterises its pictures at the sizes it will show them in the window, so that
    /// the first time one goes off costs no more than the next. Called while the loading overlay still covers the board.
    /// </summary>
    public void Prepare(IEnumerable<ObjectPool> pools)
    {
        foreach (var pool in pools.Distinct())
        {
            var spare = pool.Spare();
            foreach (var particles in spare.GetAllInChildren<Particles>(includeInactive: true))
                particles.Prepare();
            foreach (var picture in spare.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                picture.Prepare(1, 1);
        }
    }

    public ObjectPool Pool(string name)
    {
        if (!effectPool.TryGetValue(name, out var pool))
        {
            pool = effectPool[name] = new Node(name).Add(new ObjectPool { path = Fx.Folder + name });
            this.With(pool);
        }

        return pool;
    }

    protected override void OnCreated()
    {
        Instance = this;
        this.With(new Node(nameof(bombWaves)).With(bombWaves));
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null!;
    }

    private ObjectPool Pool<TKind>(string set, TKind kind) where TKind : struct, Enum
    {
        // Keyed by number, so that a cascade does not spell out a name for every piece it breaks.
        var key = (set, kind.GetHashCode());
        return poolsByKind.TryGetValue(key, out var pool) ? pool : poolsByKind[key] = Pool($"{set}/{kind}");
    }
}
