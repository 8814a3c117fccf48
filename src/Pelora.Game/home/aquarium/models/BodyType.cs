namespace Pelora.Game;

/// <summary>How one kind of body carries itself through the water. Animals of a kind share their clips, never their drawings.</summary>
/// <param name="Bob">How far it rises and sinks, in pixels.</param>
/// <param name="Rock">How far it rocks, in degrees.</param>
/// <param name="Squeeze">How much it stretches and squashes with each stroke.</param>
/// <param name="Lean">How far it tips forward when it travels, in degrees.</param>
/// <param name="Trick">What it does when it is tapped.</param>
internal sealed record BodyType(float Bob, float Rock, float Squeeze, float Lean, Func<Clip, Clip> Trick)
{
    [ProcessWide]
    private static readonly BodyType Swimmer = new(5, 2, 0.012f, 0, clip => clip.Squash(0.22f).Wobble(14));

    [ProcessWide]
    private static readonly (BodyType Type, string[] Animals)[] Others =
    [
        (new(9, 5, 0.01f, 0, clip => clip.Turn(0, (0.2f, 14), (1, -360)).MoveY(0, 40, 0)),
            ["dolphin", "narwhal", "penguin", "otter", "mermaid", "ray"]),
        (new(7, 2, 0.015f, 0, clip => clip.Hop(34).Wobble(7, 2)), ["whale", "turtle", "hammerhead", "eel", "scallop"]),
        (new(11, 3, 0.06f, 12, clip => clip.Squash(0.3f).MoveY(0, (0.2f, -8), (0.45f, 46), 0)), ["jellyfish", "octopus"]),
        (new(5, 3, 0.05f, 0, clip => clip.Squash(0.25f).MoveX(0, (0.25f, 50, Ease.OutQuad), 0)), ["squid", "shrimp"]),
        (new(3, 5, 0.02f, 0, clip => clip.Hop(44)), ["crab", "axolotl"]),
        (new(5, 9, 0.02f, 0, clip => clip.Turn(0, (1, 360, Ease.OutBack)).Bump()), ["starfish"]),
        (new(9, 4, 0.015f, 9, clip => clip.Flip().MoveY(0, 26, 0)), ["seahorse", "seadragon"]),
    ];

    public static BodyType Of(FishVo animal) => Others.FirstOrDefault(entry => entry.Animals.Contains(animal.ResName)).Type ?? Swimmer;
}
