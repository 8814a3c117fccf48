namespace Pelora.Game;

// Falling, being swapped and being tapped.
public abstract partial class Tile
{
    // Speeds are in units per step; the acceleration is in units per step, per second.
    private const float initSpeed = 0.09f;
    private const float maxSpeed = 0.25f;
    private const float initAddSpeed = 0.35f;
    private const float ArrivalDistance = 0.01f;

    /// <summary>A diagonal slide passes over the corners of its neighbours.</summary>
    private const int ObliqueLift = 100;
    private const float TapSeconds = 0.2f;

    /// <summary>It is being swapped.</summary>
    public bool IsChange;

    /// <summary>It is under the player's finger.</summary>
    public bool IsSelected;

    /// <summary>The speed and acceleration of its fall.</summary>
    public float s = initSpeed, a = initAddSpeed;

    /// <summary>The legs of its fall that are still to go, the present one first.</summary>
    private readonly List<(Vec3 End, bool IsOblique)> posList = [];
    private TileObject? dropTileObject;
    private float pressTime;

    /// <summary>It is falling, swapping or gliding. When that ends, the board looks for matches.</summary>
    public bool IsMove
    {
        get;
        set
        {
            field = value;
            GameLogic.isHandleMatches |= !value;
        }
    }

    public bool dropMoveing => posList.Count > 0;

    /// <summary>Something is happening to it, so the board is not at rest.</summary>
    public bool IsBusy => lockCount > 0 || IsMove || IsChange || IsSelected;

    public float DistanceFromCell => Vec2.Distance(Position.XY, Board.tilePositions[index].XY);

    /// <summary>Starts a fall to a point, or adds the point to the fall under way. A cover may ride along.</summary>
    public virtual void Move(Vec3 pos, bool oblique, TileObject? dropTileObject)
    {
        Node.StopTweens();
        Node.LocalAngles = Vec3.Zero;
        Node.Scale = Vec3.One;
        if (!Node.Active)
            return;

        IsMove = true;
        if (this.dropTileObject != dropTileObject)
        {
            LiftForObliqueLeg(-ObliqueLift);
            this.dropTileObject = dropTileObject;
            LiftForObliqueLeg(ObliqueLift);
        }

        if (posList.Count > 0 && Vec3.Distance(pos, posList[^1].End) <= ArrivalDistance)
            return;

        posList.Add((pos, oblique));
        if (posList.Count == 1)
            LiftForObliqueLeg(ObliqueLift);
    }

    /// <summary>Marks the start or the end of a swap, lifts it by so many layers, and lets it swell or shrink for a moment.</summary>
    public void Swap(bool start, int layer = 0, float scale = 1)
    {
        const float SwellSeconds = 0.05f, SettleSeconds = 0.1f;

        AddLayer(layer);
        SetLight(start);
        IsMove = IsChange = start;
        if (scale != 1)
            this.ScaleTo(scale, SwellSeconds).Linear().Then(() => this.ScaleTo(1, SettleSeconds).Linear());
    }

    public void PressDown()
    {
        IsSelected = true;
        pressTime = Time.Now + TapSeconds;
        SetLight(true);
    }

    /// <summary>A quick release is a tap, which fires a special where it stands and costs a move.</summary>
    public void PressUp()
    {
        if (Time.Now >= pressTime || this is not ISpecial special || !PreHitPlain())
            return;

        special.SoloCombo().Resolve(false, false);
        Board.PerformMove();
        EventSystem.SendMessage(EventType.TileGuideOver);
        EventSystem.SendMessage(EventType.UseSpecialCandy, 1);
    }

    /// <summary>The player has pushed another piece against it in vain. One that is part of a larger shape overrides this away.</summary>
    public virtual void ShowRefusal()
    {
        if (!Tween.IsAnyPlaying(Node))
            this.ShakeAngles(0.2f, new Vec3(0, 0, 10), vibrato: 50);
    }

    protected override void Update()
    {
        if (posList.Count == 0)
            return;

        var end = posList[0].End;
        Position = Position.MovedTowards(end, s);
        if (s <= maxSpeed)
            s += Time.Delta * a;

        var hasArrived = Vec3.Distance(Position, end) <= ArrivalDistance;
        if (hasArrived)
            Position = end;
        if (dropTileObject is { isDestory: false })
            dropTileObject.Position = Position;
        if (!hasArrived)
            return;

        LiftForObliqueLeg(-ObliqueLift);
        posList.RemoveAt(0);
        LiftForObliqueLeg(ObliqueLift);
        if (posList.Count == 0)
            MoveEnd();
    }

    /// <summary>It has landed.</summary>
    protected virtual void MoveEnd()
    {
        StopFalling();
        PlayAnimation(PieceClips.Falling);
    }

    private void StopFalling()
    {
        posList.Clear();
        (s, a, dropTileObject, IsMove) = (initSpeed, initAddSpeed, null, false);
    }

    private void LiftForObliqueLeg(int layers)
    {
        if (posList is not [{ IsOblique: true }, ..])
            return;

        AddLayer(layers);
        dropTileObject?.AddLayer(layers);
    }
}
