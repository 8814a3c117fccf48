namespace Pelora.Game.Editor;

/// <summary>The editor's tabs. <see cref="Depoy"/> is the level's settings.</summary>
public enum TileType
{
    Terrain,
    Element,
    Depoy,
    Protal,
    Move,
    Special,
}

/// <summary>The terrain brushes. <see cref="None"/> makes a hole, and <see cref="Common"/> a plain cell.</summary>
public enum TerrainType
{
    Entrance,
    None,
    Exit,
    Hat,
    Common,
    Direct,
}

/// <summary>Whether a tap adds an entrance or a hat, or opens what a single one drops.</summary>
public enum EntranceType
{
    Add,
    Single,
}

/// <summary>The mode that most brushes share.</summary>
public enum Common
{
    Add,
    Remove,
    Config,
    AddStep,
}

/// <summary>The mechanisms that are drawn over the board: jellyfish entrances, belts, currents and spreading water.</summary>
public enum Special
{
    None,
    ShuiMu,
    ZhuanZhuanLe,
    OceanEffect,
    Water,
}

/// <summary>The pages of the palette. <see cref="Up"/> is the ground under the pieces.</summary>
public enum ElementKind
{
    Cover,
    Up,
    Big,
    Element,
    Block,
    Sky,
    BackGround,
}

/// <summary>Whether a thrower's brush places the piece, or marks the cells on which its throws land.</summary>
public enum GoalAreaType
{
    Add,
    FirstGoal,
    SecondGoal,
    LastGoal,
    RemoveGoal,
}
