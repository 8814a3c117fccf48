namespace Pelora.Game;

/// <summary>
/// A bucket that shells leap into, and that is collected when it is full. No hit harms it: <see cref="TileObject.Hp"/> counts the slots
/// that no shell has been promised, and <see cref="TileObject.showHp"/> those that none has reached.
/// </summary>
public sealed class Beiketong : SpecialBlock
{
    private const int LastGroup = 10;
    private const float ShowOffSeconds = 0.5f;

    private static readonly Clip Catch = Clip.Once("active", 0.4f).Squash(0.18f).Around(0, -56).Then("idle");

    /// <summary>Buckets of the lowest group are filled first.</summary>
    public int flagIndex;

    /// <summary>The shell in each slot, shown once it has arrived. The last slot is filled first.</summary>
    private Puppet[] beikes = [];

    /// <summary>No shell is on its way to it and it is not full, so a belt may replace it with a copy.</summary>
    public bool CanTransferRuntimeState => Hp > 0 && Hp == showHp;

    /// <summary>A random one of the lowest group that still has room.</summary>
    public static Beiketong? NextToFill() =>
        Board.beiketongs.GroupBy(bucket => bucket.flagIndex).MinBy(group => group.Key) is { } lowest ? Rng.Game.Pick([.. lowest]) : null;

    public override void SetUp(LevelTile entry) => InitializeFlagIndex(((SpecialBlockNumTile)entry).num);

    public void InitializeFlagIndex(int newFlagIndex)
    {
        flagIndex = newFlagIndex;
        Unregister();
        var place = $"level={GameData.lastSelectedLevel}, flag={flagIndex}";
        if (flagIndex is < 1 or > LastGroup)
            Log.Error($"Invalid Beiketong group: {place}, position=({x},{y})");
        else if (beikes.Length < maxHp)
            Log.Error($"Invalid Beiketong slots: {place}, maxHp={maxHp}, beikes={beikes.Length}, position=({x},{y})");
        else if (Hp > 0)
            Board.beiketongs.Add(this);
    }

    /// <summary>Promises a slot to a shell, which must then come and call <see cref="CollectBeike"/>.</summary>
    public bool TryReserveBeike(out int slot)
    {
        slot = Hp - 1;
        if (slot < 0)
            return false;

        if (--Hp == 0)
            Unregister();
        return true;
    }

    public Vec3 SlotPosition(int slot) => beikes[slot].Node.WorldPosition;

    public void CollectBeike()
    {
        showHp--;
        UpdateStatus();
        PlayAnimation(Catch.Name);
        Fx.Show("Beiketong_catch", SlotPosition(showHp));
        if (showHp == 0)
            Run(CollectBeiketong());
    }

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        var source = (Beiketong)original;
        source.Unregister();
        InitializeFlagIndex(source.flagIndex);
    }

    public override void UpdateStatus()
    {
        foreach (var (slot, shell) in beikes.Index())
            shell.Shown(slot >= showHp && slot < maxHp);
    }

    public override void ReduceHp(bool isSpecail, bool isSide, Tile? attackTile) => Log.Error(
        $"Beiketong HP must be reserved through {nameof(TryReserveBeike)}: level={GameData.lastSelectedLevel}, flag={flagIndex}, "
        + $"hp={Hp}, position=({x},{y})");

    public override void TakeHit(Blow blow)
    {
    }

    protected override void OnDisabled()
    {
        Unregister();
        base.OnDisabled();
    }

    [Template(Piece.Blocks + nameof(SpecialBlockType.Beiketong))]
    private static Beiketong Build(Beiketong bucket)
    {
        static Puppet Slot(float x, float y, float degrees) =>
            Piece.Part(Beike.Picture).Scaled(Beike.StowedScale).At(new Vec2(x, y) / Piece.PixelsPerUnit).Turned(degrees).Ordered(-1);

        bucket.beikes = [Slot(0, 26, 0), Slot(25, 16, -20), Slot(-25, 16, 20)];
        return Piece.Of(bucket, SpecialBlockType.Beiketong, "mechanisms/bucket")
            .With([Piece.Part("mechanisms/bucket-back").Ordered(-2), .. bucket.beikes])
            .Animated(Clip.Still("idle"), Catch);
    }

    private void Unregister() => GameLogic.Instance?.beiketongs.Remove(this);

    private IEnumerator<Wait> CollectBeiketong()
    {
        using var hold = Board.HoldJudgement();
        lockCount = 1;
        SoundManager.Play("ShellBucket");
        if (Board.OpenGoal(type) != null)
            yield return Wait.Seconds(ShowOffSeconds);

        // A moving cell that has set off with it must arrive before it can be emptied.
        while (!Board.ContainTile(this))
            yield return Wait.NextStep;

        Fx.Show("Beike_leave", Position);
        LeaveCells();
        GoalFlight.Launch(this, Board.OpenGoal(type), Flights.HopAndDart);
    }
}
