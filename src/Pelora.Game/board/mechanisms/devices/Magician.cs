namespace Pelora.Game;

/// <summary>A magician who casts once on the cells around him.</summary>
public sealed class Magician : SpecialBlock;
