namespace Pelora.Game;

/// <summary>A saw that cuts a cell of ice for every hit.</summary>
public sealed class IceBreaker : SpecialBlock;
