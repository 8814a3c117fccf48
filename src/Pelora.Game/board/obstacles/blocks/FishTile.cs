namespace Pelora.Game;

/// <summary>A fish in a bowl. The last hit breaks the bowl, and the fish swims to its goal.</summary>
public sealed class FishTile : SpecialBlock
{
    private static readonly Clip Circling =
        Clip.Loop(ObstacleClips.Idle, 2.4f).Part("fish").Bob(3).Drift(2).Part("tail").Sway(12, beats: 4);

    private static readonly Clip Freed = Clip.Loop("collect", 0.3f).Sway(8);

    /// <summary>What a belt plays as it moves a whole bowl (1) or a cracked one (2), by the number of its direction.</summary>
    private static readonly Clip[] Sloshing =
        [.. from direct in Enum.GetValues<Direct>() from state in new[] { 1, 2 } select Slosh($"active{state}_{(int)direct}", direct)];

    private Sprite? freedFish;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        Fx.Show("fishbowl_suipian", Position);
        if (showHp == 1)
            SoundManager.Play("FishClickSound");
    }

    public override void Explode()
    {
        spriteRenderer!.Sprite = freedFish;
        PlayAnimation(Freed.Name);
        Catch.Collect(this, SpecialBlockType.FishTile);
    }

    /// <summary>The fish lags behind its bowl.</summary>
    private static Clip Slosh(string name, Direct direct)
    {
        var lag = direct.Downstream() * -8;
        return Clip.Once(name, 0.6f).Part("fish").MoveX(0, lag.X, -lag.X / 2, 0).MoveY(0, lag.Y, -lag.Y / 2, 0).Then(ObstacleClips.Idle);
    }

    [Template(Piece.Blocks + "FishTile")]
    private static FishTile Build(FishTile fish)
    {
        fish.freedFish = Art.Load("obstacles/goldfish");
        return Piece.Of(fish, SpecialBlockType.FishTile, ObstacleArt.Stages("fishbowl", 2))
            .Animated([Circling, Freed, ObstacleClips.Jolt(), .. Sloshing]).OutOfStep();
    }
}
