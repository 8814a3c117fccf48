namespace Pelora.Game;

/// <summary>A piece that goes off when it is tapped, swapped or hit.</summary>
public interface ISpecial
{
    SpecialCandyType Kind { get; }

    /// <summary>What it does when it goes off by itself.</summary>
    Combo SoloCombo();
}
