namespace Pelora.Game.Editor;

/// <summary>What the designer has chosen in the panels, which decides what a tap or a drag on the board does.</summary>
public sealed class Brush
{
    public TerrainType terrainType = TerrainType.Entrance;
    public EntranceType entranceType = EntranceType.Add;

    /// <summary>The flow that the terrain brush paints.</summary>
    public Direct moveDirect = Direct.UpToDown;

    /// <summary>The way a new lobster or torpedo faces.</summary>
    public Direct itemDirect = Direct.UpToDown;

    /// <summary>The group of a new shell bucket.</summary>
    public int flag = 1;

    public BiologyType biologyType = BiologyType.One;
    public BiologyDir biologyDir = BiologyDir.Horizon;
    public GoalAreaType goalAreaType = GoalAreaType.Add;
    public Common common = Common.Add;

    /// <summary>The cell of the piece whose path or settings are being edited.</summary>
    public int? SelectIndex;

    /// <summary>The place in the level's list of the sail being edited.</summary>
    public int? sailIndex;

    public MoveGridValue? moveGridConfig;
    public SpecialConfig? specialConfig;

    public TileType brushType { get; private set; } = TileType.Terrain;

    public ElementKind elementKind { get; private set; } = ElementKind.Cover;

    /// <summary>The entry chosen in the palette: a member of any of the enumerations that name pieces and layers.</summary>
    public Enum piece { get; private set; } = CoverType.Shackles1;

    public Special special { get; private set; }

    public bool DrawsPath => piece is SpecialBlockType.Duck or SpecialBlockType.WaterPipe or SpecialBlockType.WaterValve;

    /// <summary>The piece throws others onto the board, so its brush also marks where they land.</summary>
    public bool MarksGoalAreas => piece is SpecialBlockType.ElementGenerator_1 or SpecialBlockType.ElementGenerator_2
        or SpecialBlockType.ElementGenerator_3 or SpecialBlockType.PirateHat or LargeScaleType.IceHouse;

    public bool Faces => piece is SpecialBlockType.Lobster
        or (SpecialBlockType and >= SpecialBlockType.Yulei_Blue and <= SpecialBlockType.Yulei_Yellow);

    public void ChooseTab(TileType tab)
    {
        (brushType, special) = (tab, Special.None);
        Deselect();
    }

    public void ChoosePage(ElementKind page)
    {
        elementKind = page;
        ChoosePiece(Catalogue.FamiliesOn(page)[0].Kinds[0]);
    }

    public void ChoosePiece(Enum kind)
    {
        (piece, goalAreaType) = (kind, GoalAreaType.Add);
        Deselect();
    }

    public void ChooseMechanism(Special mechanism)
    {
        special = mechanism;
        Deselect();
    }

    /// <summary>Only configuring keeps hold of what was being edited.</summary>
    public void ChooseMode(Common mode)
    {
        if (mode != Common.Config)
            Deselect();
        common = mode;
    }

    /// <summary>Lets go of whatever was being edited, and goes back to adding.</summary>
    public void Deselect() => (common, SelectIndex, sailIndex, moveGridConfig, specialConfig) = (Common.Add, null, null, null, null);
}
