namespace Pelora.Game;

/// <summary>A bucket that spills moss over the cells around it when it breaks. The moss goal cannot be met while it stands.</summary>
public sealed class IceBucket : Candy
{
    private const float SpillSeconds = 0.2f;

    /// <summary>It is one of those that the moss goal waits for. One that drops in later is not.</summary>
    private bool isReady;

    public override bool HasOwnHitPoints => true;

    public override void Ready()
    {
        isReady = true;
        GameData.iceBergCount++;
    }

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        isReady = ((IceBucket)original).isReady;
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        Fx.Show(showHp > 0 ? "icebarrel_suipian1" : "icebarrel_suipian2", Position);
        SoundManager.Play(showHp > 0 ? "IceBucket_Hit" : "IceBucket_Break");
    }

    public override void Explode()
    {
        LeaveBoard();
        if (isReady)
            GameData.iceBergCount--;
        Moss.Spread(x - 1, y - 1, size: 3, (moss, cell) => moss.At(Position).MoveLocalTo(cell, SpillSeconds));
        Board.Count(CandyType.IceBucket);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isReady = false;
    }

    [Template(Piece.Candies + "IceBucket")]
    private static IceBucket Build(IceBucket bucket) =>
        Piece.Of(bucket, CandyType.IceBucket, ObstacleArt.Stages("ice-bucket", 2)).Animated(ObstacleClips.Jolt());
}
