namespace Pelora.Game;

/// <summary>A crab that sends one of its kind to its goal for every hit.</summary>
public sealed class Hermitcrab : SpecialBlock;
