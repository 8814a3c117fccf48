namespace Pelora.Game;

/// <summary>
/// Anything that stands in a cell: a piece, a cover, a sky piece, moss or sand. It takes its rules from a row of the tile table and
/// lives in a pool, so whatever play changes must be put back in <see cref="OnEnabled"/>.
/// </summary>
public class TileObject : Component
{
    /// <summary>The brightness of a piece that is held, swapped or hinted at.</summary>
    public const float Highlight = 1.2f;

    private const int SpecialRowType = 2;

    public int tileId;
    public TileVo? cfgVo;

    /// <summary>The hit points that no hit has reserved yet.</summary>
    public int Hp;

    /// <summary>The hit points that no hit has landed on yet, which are the ones the player sees.</summary>
    public int showHp;

    // Mechanisms hold a piece with these.
    public bool LockDrop;
    public bool LockSwap;

    /// <summary>Keeps it from starting a fall, while the cells around it still count on it to.</summary>
    public bool LockDropFrame;

    /// <summary>Lets side hits through although its row does not.</summary>
    public bool CanBeDestroySideSet;

    /// <summary>Its main drawing, which shows entry <see cref="showHp"/> − 1 of <see cref="sprites"/> if there is one.</summary>
    public Puppet? spriteRenderer;
    public Sprite?[] sprites = [];

    /// <summary>
    /// What its main drawing shows later in place of what it starts with: by default, the pictures of its lower hit points.
    /// </summary>
    public virtual IEnumerable<Sprite?> LaterPictures => sprites;
    public Animator? animator;

    private readonly List<Drawable> drawings = [];
    private SortingGroup group = null!;
    private int restingLayer;
    private Routine? wipe;

    /// <summary>It is back in its pool. Its fields keep their values until it is taken again.</summary>
    public bool isDestory { get; private set; }

    /// <summary>How often it has been taken from its pool.</summary>
    public int Life { get; private set; }

    /// <summary>Its place on the board, which rests at the world's origin.</summary>
    public Vec3 Position
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    /// <summary>The drawing order of the whole object. It goes back to the template's when the object is taken from its pool.</summary>
    public int Layer
    {
        get => group.Order;
        set => group.Order = value;
    }

    public int maxHp => cfgVo?.Hp ?? 1;

    /// <summary>Pieces with equal values match. 1 to 6 are the six colours.</summary>
    public int MatchType => cfgVo?.MatchType ?? 0;

    public bool HasColor => MatchType is >= 1 and <= 6;

    public bool isSpecialCandy => cfgVo?.Type == SpecialRowType;

    public bool CanDrop => cfgVo?.CanDrop == 1 && !LockDrop;

    public virtual bool CanSwap => cfgVo?.CanSwap == 1 && !LockSwap;

    public bool CanMatch => cfgVo?.CanMatch == 1;

    public bool CanDestroy => cfgVo?.CanDestroy == 1;

    /// <summary>Moss may be laid under it.</summary>
    public bool CanDisappear => cfgVo?.CanDisappear == 1;

    public bool CanBeAttack => cfgVo?.CanBeAttack == 1;

    /// <summary>Clearing it hits its four neighbours.</summary>
    public bool CanDestroySide => cfgVo?.CanDestroySide == 1;

    public bool CanBeDestroySide => cfgVo?.CanBeDestroySide == 1 || CanBeDestroySideSet;

    /// <summary>The candies that it destroys hit their neighbours too.</summary>
    public bool CanAttackDestroySide => cfgVo?.CanAttackDestroySide == 1;

    public bool CanCreateSand => cfgVo?.CanCreateSand == 1;

    /// <summary>Blasts and passing rockets knock it about.</summary>
    public bool AttackMove => cfgVo?.AttackMove == 1;

    public bool TakesOneSideHitPerClearing => cfgVo?.DestroySideRemoveDuplicate == 1;

    /// <summary>A blast that covers several of its cells hits it once.</summary>
    public bool TakesOneHitPerBlast => cfgVo?.EffectAttackRemoveDuplicate == 1;

    /// <summary>The board being played. The editor shows pieces without one, so the created and enabled hooks must not use it.</summary>
    protected static GameLogic Board => GameLogic.Instance!;

    /// <summary>Takes its rules from another row of the tile table.</summary>
    public void UseRow(int id) => (tileId, cfgVo) = (id, TileCFG.items.GetValueOrDefault(id));

    public void AddLayer(int layer) => Layer += layer;

    public virtual void SetLight(bool light, float value = Highlight)
    {
        foreach (var drawing in Drawings())
            drawing.Brightness = light ? value : 1;
    }

    /// <summary>A hit has been reserved. Only a piece is told what hit it.</summary>
    public virtual void ReduceHp(bool isSpecail, bool isSide, Tile? attackTile) => Hp--;

    /// <summary>A hit has landed.</summary>
    public virtual void ReduceShowHp(bool isSpecail) => showHp--;

    /// <summary>Shows the hit points that it has left.</summary>
    public virtual void UpdateStatus()
    {
        if (showHp > 0 && sprites.Length > 0)
            spriteRenderer?.Sprite = sprites[Math.Min(showHp, sprites.Length) - 1];
    }

    /// <summary>Plays a clip, if it has one of that name.</summary>
    public virtual void PlayAnimation(string name) => animator?.Play(name);

    /// <summary>Goes back to its pool. Doing so twice is harmless.</summary>
    public virtual void Release()
    {
        if (isDestory)
            return;

        isDestory = true;
        if (Node.Get<PooledObject>() is { } pooled)
            pooled.Return();
        else
            Node.Destroy();
    }

    /// <summary>Lets it come into view over the edge of a cell while the caller slides it to that cell's centre.</summary>
    public virtual void Fill(Vec3 EndPos, Direct direct) => Wipe(EndPos, direct, isEntering: true);

    /// <summary>Lets it pass out of view while the caller slides it into the next cell. A piece is released when it gets there.</summary>
    public void FadeAway(Vec3 EndPos, Direct direct) => Wipe(EndPos, direct, isEntering: false);

    protected override void OnCreated()
    {
        UseRow(tileId);
        animator ??= Node.Get<Animator>();
        group = Node.GetOrAdd<SortingGroup>();
        restingLayer = group.Order;
    }

    protected override void OnEnabled()
    {
        Life++;
        isDestory = LockSwap = LockDrop = LockDropFrame = CanBeDestroySideSet = false;
        Hp = showHp = maxHp;
        Layer = restingLayer;
        Node.Scale = Vec3.One;
        Node.LocalAngles = Vec3.Zero;
        foreach (var drawing in Drawings())
            (drawing.Edge, drawing.Brightness) = (null, 1);
        UpdateStatus();
    }

    protected override void OnDestroyed() => isDestory = true;

    /// <summary>The hint's glow asks for them in every step.</summary>
    private List<Drawable> Drawings()
    {
        Node.GetAllInChildren(drawings, includeInactive: true);
        return drawings;
    }

    private void Wipe(Vec3 end, Direct direct, bool isEntering)
    {
        var downstream = direct.Downstream();
        var cellEdge = end - downstream * GameLogic.tileW / 2;
        ClipAt(new ClipEdge(cellEdge.XY, (isEntering ? downstream : -downstream).XY));
        wipe?.Stop();
        wipe = Run(EndWipe(end, downstream, isEntering));
    }

    private IEnumerator<Wait> EndWipe(Vec3 end, Vec3 downstream, bool isEntering)
    {
        const float Tolerance = 0.01f;

        yield return Wait.Until(() => Vec3.Dot(end - Position, downstream) <= Tolerance);
        yield return Wait.NextStep;
        ClipAt(null);
        if (!isEntering && this is Tile)
            Release();
    }

    private void ClipAt(ClipEdge? edge)
    {
        foreach (var drawing in Drawings())
            drawing.Edge = edge;
    }
}
