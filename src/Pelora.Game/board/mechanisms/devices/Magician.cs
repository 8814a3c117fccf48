namespace Pelora.Game;

/// <summary>An octopus that is coaxed out of a top hat hit by hit, casts one spell on the cells around it, and sleeps ever after.</summary>
public sealed class Magician : SpecialBlock
{
    /// <summary>The cells that the spell hits, in order: two to each side, the two upper corners, and two straight up.</summary>
    private static readonly (int X, int Y)[] Spell = [(1, 0), (2, 0), (-1, 0), (-2, 0), (1, -1), (-1, -1), (0, -1), (0, -2)];

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 2.8f).Part("head").Breathe(0.04f).Part("eyes").Blink().Part("wand").Sway(9, 2).Part("arm").Sway(8)
            .Part("sparkles").Twinkle(0.2f, 3).Part("snore").Bob(4).Twinkle(0.1f),
        Clip.Once("active", 0.45f).Hop(14).Around(0, -56).Part("head").Squash().Then("idle"),
    ];

    public override void TakeHit(Blow blow)
    {
        if (!CountDownOneHit())
            return;

        PlayAnimation("active");
        FxPool.Instance.GetSpecialBlockExplosionPool(SpecialBlockType.Magician1 + showHp).Show(Position);
        if (showHp == 0)
            Fire();
    }

    public override void UpdateStatus() => spriteRenderer!.Sprite = Art.Load($"devices/magician-{showHp}");

    [Template(Piece.Blocks + "Magician1", SpecialBlockType.Magician1)]
    [Template(Piece.Blocks + "Magician2", SpecialBlockType.Magician2)]
    [Template(Piece.Blocks + "Magician3", SpecialBlockType.Magician3)]
    private static Magician Build(Magician magician, SpecialBlockType kind) =>
        Piece.Of(magician, kind, "devices/magician-3").Animated(Clips).OutOfStep();

    private void Fire()
    {
        var cells = Spell.Select(step => (X: x + step.X, Y: y + step.Y)).Where(cell => Board.level.IsOnBoard(cell.X, cell.Y)).ToList();
        var targets = cells.Select(cell => Board.GetTile(cell.X, cell.Y)?.Ref).ToList();
        foreach (var (column, row) in cells)
            Fx.Show("Magician_spell", Board.PositionOf(column, row));

        foreach (var target in targets)
        {
            if (target?.Tile is { } piece && piece.PreHitPlain())
                Board.ExplodeTile(piece);
        }
    }
}
