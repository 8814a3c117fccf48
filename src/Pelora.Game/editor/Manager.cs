namespace Pelora.Game.Editor;

/// <summary>
/// The level editor's scene. The panels change the <see cref="brush"/>, the cells apply it to the <see cref="document"/>, and whatever
/// is on the screen is drawn from those two.
/// </summary>
public sealed partial class Manager : Component
{
    /// <summary>How many of the values that it could not read the editor names.</summary>
    private const int ListedValues = 3;

    public readonly Brush brush = new();

    private readonly (string Name, Action<object?[]> Listener)[] listeners;
    private BoardView board = null!;
    private Widget panels = null!;
    private Widget sheet = null!;
    private bool isPlay;
    private bool isBoardStale = true;

    /// <summary>Where the level file that could not be read goes before it is first saved over, so that nothing in it is lost.</summary>
    private string? keptAs;

    public Manager() => listeners =
    [
        (EditorMessages.OpenQuotas, _ => ShowSheet(new ConfigPanel(level.ElementConfigs).Build())),
        (EditorMessages.CloseQuotas, _ => ShowSheet(null)),
        (EditorMessages.OpenEntrance, sent => OpenEntranceConfigPanel((Vec2)sent[0]!, (List<EntranceConfig>)sent[1]!)),
        (EditorMessages.CloseEntrance, _ => ShowSheet(null)),
        (EditorMessages.ConfigureSwimRing, sent => brush.SelectIndex = (int)sent[0]!),
        (EditorMessages.ConfigureSail, sent => brush.sailIndex = (int)sent[0]!),
        (EventType.EditorConfigMoveGird, sent => brush.moveGridConfig = (MoveGridValue)sent[0]!),
    ];

    public static Manager Instance { get; private set; } = null!;

    public LevelDocument document { get; private set; } = null!;

    public Level level => document.level;

    /// <summary>The cells of the board, by index.</summary>
    public IReadOnlyList<Grid_Item> list => board.list;

    /// <summary>Why the last stroke changed nothing. It stands in for the brush's hint until the next change.</summary>
    public string? Refusal { get; private set; }

    /// <summary>Makes a stroke with the brush.</summary>
    public void Paint(Action<Painter> stroke)
    {
        var painter = new Painter(document, brush);
        stroke(painter);
        Changed();
        Refusal = painter.Refusal;
    }

    /// <summary>The level or the brush is no longer what the board shows.</summary>
    public void Changed() => (isBoardStale, Refusal) = (true, null);

    protected override void OnCreated()
    {
        Instance = this;
        GameData.isPlayTest = false;
        FileUtils.Instance.ClearLevelCache();
        document = Open(GameData.lastSelectedLevel);
    }

    protected override void OnEnabled() => Array.ForEach(listeners, entry => EventSystem.AddMessage(entry.Name, entry.Listener));

    protected override void OnDisabled() => Array.ForEach(listeners, entry => EventSystem.RemoveMessage(entry.Name, entry.Listener));

    protected override void LateUpdate()
    {
        Binding.Refresh(panels);
        if (isBoardStale)
            board.Show(document, brush);
        isBoardStale = false;
    }

    private LevelDocument Open(int number)
    {
        // The game passes over a folder where a file should be, as if nothing were there; the designer must know before saving.
        if (Directory.Exists(FileUtils.DevicePath(LevelFile.PathOf(number))))
            Run(TellOfDamage("Cannot save it",
                $"{LevelFile.PathOf(number)}.json is a folder, so nothing can be saved in its place until it is moved away."));

        var passedOver = new List<string>();
        if (LevelFile.TryRead(number, out var fault, passedOver) is { } loaded)
        {
            // The number in the file's name is the one that the game goes by.
            loaded.id = number;
            if (passedOver.Count > 0)
            {
                var unknown = Listed(passedOver);
                Run(TellOfDamage("Not all of it is read",
                    $"The editor shows its own values in place of these, which it does not know: {unknown}.{KeepAside(number)}"));
            }
            return new LevelDocument(loaded);
        }

        if (fault != null)
            Run(TellOfDamage("Cannot open it", $"This is a new board, because {fault.TrimEnd('.')}.{KeepAside(number)}"));
        return LevelDocument.Blank(number);
    }

    private static string Listed(List<string> values) =>
        values.Count <= ListedValues
            ? string.Join(", ", values)
            : $"{string.Join(", ", values.Take(ListedValues))} and {values.Count - ListedValues} more";

    /// <summary>Chooses where the file of the level will be kept, as the game keeps a damaged store: under the first free number.</summary>
    /// <returns>What the designer should know of it.</returns>
    private string KeepAside(int number)
    {
        var file = FileUtils.DevicePath(LevelFile.PathOf(number));
        if (!File.Exists(file))
            return "";

        keptAs = AsideName.First(file, "damaged");
        return $" Saving keeps the file as {LevelFile.Folder}{Path.GetFileName(keptAs)}.";
    }

    private static IEnumerator<Wait> TellOfDamage(string title, string message)
    {
        // The start-up screen closes every view as it goes.
        yield return Wait.Until(() => Scene.Find<LoginView>() is null);
        CommonView.Show(title, message);
    }

    private void OpenEntranceConfigPanel(Vec2 entrance, List<EntranceConfig> options) =>
        ShowSheet(new EntranceConfigPanel(level, entrance, options).Build());

    private void ShowSheet(Widget? content)
    {
        Form.Refill(sheet, [content]);
        sheet.Shown(content != null);
    }

    private void Play()
    {
        if (isPlay)
            return;

        var trimmed = document.Trimmed();
        if ((FindFault(trimmed) ?? Save(trimmed)) is { } fault)
        {
            CommonView.Show("Not saved", $"{char.ToUpperInvariant(fault[0])}{fault[1..]}.");
            return;
        }

        (isPlay, GameData.isPlayTest, GameData.isFullLevelGame) = (true, true, false);
        SceneManager.Instance.LoadLevel(SceneManager.GameScene);
    }

    /// <summary>The untrimmed level is asked first, so that a fault names its cell as the board numbers it.</summary>
    private string? FindFault(Level trimmed) =>
        trimmed.CellCount == 0 ? "the board has no cells" : LevelFile.FindFault(level) ?? LevelFile.FindFault(trimmed);

    /// <returns>What went wrong, if anything did.</returns>
    private string? Save(Level trimmed)
    {
        try
        {
            var file = FileUtils.DevicePath(LevelFile.PathOf(trimmed.id));
            if (keptAs != null && File.Exists(file))
                File.Move(file, keptAs);
            keptAs = null;
            FileUtils.Instance.Save(trimmed, LevelFile.PathOf(trimmed.id));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Level {trimmed.id} could not be saved", error);
            return "the file cannot be written; the log says why";
        }
    }

    private void Replace()
    {
        document = document.Cleared();
        brush.Deselect();
        Changed();
    }

    private void Back() => SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
}
