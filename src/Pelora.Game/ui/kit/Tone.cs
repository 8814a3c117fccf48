namespace Pelora.Game;

/// <summary>The colours that the kit's parts come in. Green is for the main action, orange for plates and offers.</summary>
public enum Tone
{
    Green,
    Orange,
    Blue,
    Red,
    Purple,
    Grey,
}
