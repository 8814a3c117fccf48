namespace Pelora.Game;

/// <summary>A tortoise that hides when hit, and is caught by a second hit before it comes out.</summary>
public sealed class Tortoise : SpecialBlock;
