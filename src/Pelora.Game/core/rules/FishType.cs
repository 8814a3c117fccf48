namespace Pelora.Game;

/// <summary>The <see cref="FishVo.Type"/> of a row of the fish table.</summary>
public enum FishType
{
    Normal = 1,
    Rare = 2,
    Decorate = 3,
}
