namespace Pelora.Game;

/// <summary>A blocker or a mechanism: a piece that does not match, and that hits wear down.</summary>
public class SpecialBlock : Tile
{
    public SpecialBlockType type;

    public override bool HasOwnHitPoints => true;

    public override void Explode()
    {
    }

    public override void UpdateGameState() => GameData.AddSpecialBlock(type, Vec3.Zero, false);
}
