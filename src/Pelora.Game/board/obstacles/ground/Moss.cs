namespace Pelora.Game;

/// <summary>Moss of up to three layers under the pieces.</summary>
public sealed class Moss : BackgroundElement;
