namespace Pelora.Game;

/// <summary>What lies under a cell's piece. <see cref="Honey"/> is sand; <see cref="Biology"/> is a hidden creature.</summary>
public enum ElementType
{
    Honey,
    Moss1,
    Moss2,
    Moss3,
    Biology,
    Soil,
    None,
}

/// <summary>What lies on a cell's piece and takes hits in its place.</summary>
public enum CoverType
{
    Shackles1,
    Shackles2,
    Ice1,
    Ice2,
    Ice3,
    Bubble,
    FishNet1,
    FishNet2,
    BuoyLine1,
    BuoyLine2,
    AamberCover1,
    AamberCover2,
    AamberCover3,
    AamberCover4,
    None,
}

/// <summary>What hangs over a whole cell and locks it.</summary>
public enum SkyType
{
    None,
    Sails,
    Leafs1,
    Leafs2,
    Leafs3,
    SkyStone,
    Max,
}
