namespace Pelora.Game;

/// <summary>A torpedo that is charged by candies of its colour.</summary>
public sealed class Yulei : SpecialBlock;
