namespace Pelora.Game;

/// <summary>A swimming ring that only candies of its colour hit from the side.</summary>
public sealed class Swimming : SpecialBlock
{
    public void ChangeColor(CandyType candyType) => type = SpecialBlockType.SwimmingBlue + (int)candyType;
}
