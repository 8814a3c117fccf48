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

    /// <summary>
    /// Takes one hit point, whatever the blow, off a block that counts hits down to a deed of its own, and shows it. False when it is
    /// already at nought and waits for that deed.
    /// </summary>
    protected bool CountDownOneHit()
    {
        if (showHp == 0)
            return false;

        ReduceShowHp(false);
        Hp = Math.Min(Hp, showHp);
        UpdateStatus();
        return true;
    }
}
