/*
 * Builds the tabs and one panel for each: terrain, portals and streams here, the rest in classes
 * of their own. The panels are made together and stay in place, and brush.brushType decides which
 * one shows. The controls built here keep no state: their conditions read the shared brush and
 * their actions write to it. Form reports a choice of tool to the Manager, while a tab has to
 * report its own change.
 */
namespace Pelora.Game.Editor;

/// <summary>The tabs under the board, with the panels of those that only set the brush.</summary>
internal sealed class MainPanel(Manager editor)
{
    /// <summary>The room down a panel's paper.</summary>
    public const float Height = 400;

    private const float Rim = 30;
    private const float TabHeight = 52;
    private const float TabScale = 0.66f;
    private const float RowGap = 18;

    /// <summary>
    /// Taken once from the editor, so a new brush put there later would not reach these controls.
    /// </summary>
    private readonly Brush brush = editor.brush;

    /// <summary>
    /// The tab row stands at 400 + 30 + 26 - 6 = 450. Measured from their middles, the paper's top
    /// is at 170 + 260 = 430 and the tabs reach down to 424, which makes them overlap it by 6.
    /// </summary>
    public Widget Build()
    {
        (TileType Tab, string Caption, IHasNode Panel)[] tabs =
        [
            (TileType.Terrain, "Terrain", Terrain()),
            (TileType.Element, "Pieces", new ElementParent(editor).Build()),
            (TileType.Depoy, "Rules", new DeployItem(editor).Build()),
            (TileType.Protal, "Portals", Portals()),
            (TileType.Move, "Moving", new MoveItem(brush).Build()),
            (TileType.Special, "Streams", Mechanisms()),
        ];

        // The panel's lower rim is left off the screen, which has no room to spare.
        return Ui.Box(
            Ui.Row(2, tabs.Select(tab => Tab(tab.Tab, tab.Caption))).At(0, Height + Rim + TabHeight / 2 - 6),
            Kit.Panel(Camera.SurfaceWidth + 8, Height + 4 * Rim).ArtScaled(0.8f).At(0, Height / 2 - Rim),
            Ui.Box(tabs.Select(tab => tab.Panel.Named($"{tab.Tab}Panel").When(() => brush.brushType == tab.Tab)))
                .Named("Panel").Size(Form.Width, Height).At(0, Height / 2))
            .Named(nameof(MainPanel)).Anchored(Anchors.Bottom);
    }

    private ButtonEx Tab(TileType tab, string caption)
    {
        Image Face(string art, Tone tone) =>
            Ui.Image(art).ArtScaled(TabScale).Stretch().With(Kit.Outlined(size: 23, tone: tone).Saying(caption).At(0, 1));

        // The two conditions are opposites, so exactly one face shows.
        var faces = Ui.Box(
            Face("kit/tab-off", Tone.Blue).When(() => brush.brushType != tab),
            Face("kit/tab-on", Tone.Orange).When(() => brush.brushType == tab));
        // ChooseTab comes before Changed, so that whatever answers the change finds the new tab.
        // Changed is called by hand because Kit.Tappable is used directly here, without the Edit
        // step of Form's chips.
        return Kit.Tappable(faces.Size(116, TabHeight), () =>
        {
            brush.ChooseTab(tab);
            editor.Changed();
        }).Named(caption);
    }

    private LineLayout Terrain()
    {
        ButtonEx Tool(TerrainType type, string art, string caption) =>
            Form.Tool(art, caption, 112, () => brush.terrainType == type, () => brush.terrainType = type);

        // A function and not one shared row, because the entrance and the hat rows each need
        // controls of their own. Both work on entranceType, so a mode picked for entrances still
        // holds after a switch to hats.
        LineLayout EntranceModes() => Form.Choices(
            170, () => brush.entranceType, mode => brush.entranceType = mode,
            (EntranceType.Add, "Add"), (EntranceType.Single, "Edit drops"));

        return Form.Rows(
            RowGap,
            Form.Row(
                Tool(TerrainType.Common, "editor/random", "Cell"),
                Tool(TerrainType.None, "editor/cut-out", "Hole"),
                Tool(TerrainType.Entrance, "editor/entrance", "Entrance"),
                Tool(TerrainType.Exit, "editor/exit", "Exit"),
                Tool(TerrainType.Hat, "devices/hat", "Hat"),
                Tool(TerrainType.Direct, "editor/flow", "Flow")),
            Form.Row(EntranceModes(), Form.Button(Tone.Blue, "Drop quotas", () => EventSystem.SendMessage(EditorMessages.OpenQuotas), 220))
                .Named("EntranceItem").When(() => brush.terrainType == TerrainType.Entrance),
            EntranceModes().Named("HatItem").When(() => brush.terrainType == TerrainType.Hat),
            Form.Directions(() => brush.moveDirect, way => brush.moveDirect = way)
                .Named("DirectPanel").When(() => brush.terrainType == TerrainType.Direct)).At(0, -RowGap);
    }

    private LineLayout Portals()
    {
        ButtonEx Tool(Common mode, string art, string caption) =>
            Form.Tool(art, caption, 170, () => brush.common == mode, () => brush.ChooseMode(mode));

        return Form.Rows(RowGap, Form.Row(Tool(Common.Add, "editor/portal", "Add"), Tool(Common.Remove, "editor/eraser", "Remove")))
            .At(0, -RowGap);
    }

    private LineLayout Mechanisms()
    {
        ButtonEx Tool(Special kind, string art, string caption) =>
            Form.Tool(art, caption, 170, () => brush.special == kind, () => brush.ChooseMechanism(kind));

        // The second row serves the two mechanisms that are drawn as paths; jellyfish and water
        // are set and undone by taps alone. Done shows in Config mode and lets go of the path
        // through Deselect.
        return Form.Rows(
            RowGap,
            Form.Row(
                Tool(Special.ShuiMu, "pieces/jellyfish-goal", "Jellyfish"),
                Tool(Special.ZhuanZhuanLe, "mechanisms/belt-straight", "Conveyor"),
                Tool(Special.OceanEffect, "editor/current", "Current"),
                Tool(Special.Water, "editor/pool", "Rising water")),
            Form.Row(
                Form.Modes(brush, (Common.Add, "New path"), (Common.Remove, "Remove")),
                Form.Button(Tone.Green, "Done", brush.Deselect, 130).Named("Done").When(() => brush.common == Common.Config))
                .When(() => brush.special is Special.ZhuanZhuanLe or Special.OceanEffect)).At(0, -RowGap);
    }
}
