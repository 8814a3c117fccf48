namespace Pelora.Engine;

/// <summary>Marks a static cache (or a whole class of them) that holds no game state, and so is left alone when a fresh game is made.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
