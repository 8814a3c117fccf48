namespace Pelora.Game;

/// <summary>Lets jellyfish appear.</summary>
public sealed class ShuiMuCreateComponent : Component;
