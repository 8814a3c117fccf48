namespace Pelora.Game;

/// <summary>A shell. It counts for nothing by itself: when hit, it leaps into a bucket, or is simply gone if none has room.</summary>
public sealed class Beike : Candy
{
    public const string Picture = "mechanisms/shell";

    /// <summary>Its size in a bucket.</summary>
    public const float StowedScale = 0.42f;

    private const float LeapDelay = 0.2f;
    private const float LeapSeconds = 0.7f;
    private const int LeapLift = 100;
    private const int RefillHoldFrames = 10;

    private static readonly Clip Tumble = Clip.Once("active", LeapDelay + LeapSeconds)
        .During(0, 0.3f).Bump(0.25f).Flash().During(0.22f, 1).Spin(-2);

    private bool isExploding;

    public override bool HasOwnHitPoints => true;

    public override void TakeHit(Blow blow) => Explode();

    public override void Explode()
    {
        if (isExploding || isDestory)
            return;

        isExploding = true;
        Board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
        LeaveCells();
        Fx.Show("Beike_leave", Position);
        if (Beiketong.NextToFill() is { } bucket && bucket.TryReserveBeike(out var slot))
            Run(CollectBeike(bucket, slot));
        else
            Release();
    }

    protected override void OnEnabled()
    {
        isExploding = false;
        base.OnEnabled();
    }

    [Template(Piece.Candies + nameof(CandyType.Beike))]
    private static Beike Build(Beike shell) => Piece.Of(shell, CandyType.Beike, Picture).Animated(Tumble);

    private IEnumerator<Wait> CollectBeike(Beiketong bucket, int slot)
    {
        using var hold = Board.HoldJudgement();
        var target = bucket.Ref;
        SoundManager.Play("BoardCrushSound");
        AddLayer(LeapLift);
        PlayAnimation(Tumble.Name);
        yield return Wait.Seconds(LeapDelay);

        // It keeps aiming, since a belt or a moving cell may be carrying the bucket on.
        var start = Position;
        var leap = Tween.Value(0, 1, LeapSeconds, share => Leap(start, bucket.SlotPosition(slot), share));
        yield return Wait.For(leap.Eased(Ease.InSine).For(Node));

        (target.Tile as Beiketong)?.CollectBeike();
        Release();
    }

    private void Leap(Vec3 start, Vec3 end, float share)
    {
        Position = Route.Bezier(share, start, Flights.Apex(start, end), end);
        this.Scaled(float.Lerp(1, StowedScale, share));
    }
}
