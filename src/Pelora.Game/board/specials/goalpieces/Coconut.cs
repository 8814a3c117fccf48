namespace Pelora.Game;

/// <summary>A coconut: whole, then split. It is the one thing that stops a rocket.</summary>
public sealed class Coconut : GoalCandy
{
    protected override void ShowHit(Blow blow)
    {
        PlayAnimation(Jump.Name);
        Fx.Show("Coconutexplosion_suipian", RestPosition);
        SoundManager.Play("BoardCrushSound");
    }

    protected override void Break()
    {
        Depart();
        Release();
        Board.Count(CandyType.Coconut1);
    }

    [Template(Piece.Candies + "Coconut1", CandyType.Coconut1)]
    [Template(Piece.Candies + "Coconut2", CandyType.Coconut2)]
    private static Coconut Build(Coconut coconut, CandyType kind) =>
        Piece.Of(coconut, kind, "pieces/coconut-1", "pieces/coconut-2").Animated(Jump);
}
