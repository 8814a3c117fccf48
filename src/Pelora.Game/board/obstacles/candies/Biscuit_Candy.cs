namespace Pelora.Game;

/// <summary>A biscuit in its wrapper. When that is torn off, the biscuit jumps to another cell.</summary>
public sealed class Biscuit_Candy : Candy
{
    public override bool HasOwnHitPoints => true;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        Fx.Show(showHp > 0 ? "Biscuit_picking01" : "Biscuit_picking02", Position);
        SoundManager.Play("BoardCrushSound");
    }

    public override void Explode()
    {
        LeaveBoard();
        Biscuit.Throw(CandyType.Biscuit, RestPosition);
    }

    [Template(Piece.Candies + "Biscuit_Candy")]
    private static Biscuit_Candy Build(Biscuit_Candy biscuit) =>
        Piece.Of(biscuit, CandyType.Biscuit_Candy, ObstacleArt.Stages("biscuit-wrapped", 2)).Animated(ObstacleClips.Jolt());
}
