namespace Pelora.Game;

/// <summary>A machine that blows bubbles onto candies.</summary>
public sealed class BubbleMachine : SpecialBlock;
