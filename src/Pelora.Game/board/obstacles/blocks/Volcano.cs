namespace Pelora.Game;

/// <summary>A volcano that throws a rock to its goal for every hit.</summary>
public sealed class Volcano : SpecialBlock;
