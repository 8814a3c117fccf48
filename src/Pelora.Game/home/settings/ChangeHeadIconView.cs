/*
 * Shows twelve avatars as toggles in one group and stores the picked number, as text, in
 * LocalData.IconID. A pick first goes only to chooseID, through the Changed handler of its toggle
 * and Choose, which also scrolls to its row. OnClickClose, run by both the frame's close and the
 * green button, writes it to LocalData. Build must have set scroll before Start moves it to the
 * stored icon.
 */
namespace Pelora.Game;

/// <summary>The grid of avatars. The buttons keep the one that is chosen; the back key keeps the old one.</summary>
public sealed class ChangeHeadIconView : BaseView
{
    private const int IconNum = 12;
    private const int Columns = 3;
    private const float Cell = 164;
    private const float Gap = 14;
    private const float ChosenScale = 1.07f;
    private const float ScrollSeconds = 0.5f;

    /// <summary>The icons of the first two rows are in view without scrolling.</summary>
    private const int IconsAtTop = 2 * Columns;

    private readonly ToggleGroup group = new();
    private ScrollArea scroll = null!;
    /// <summary>
    /// Null until a toggle is turned on, so closing without a pick leaves the stored icon as it
    /// was.
    /// </summary>
    private int? chooseID;

    public static string ArtOf(string iconId) => $"Texture/HeadIcon/head_{iconId}";

    public void OnClickClose()
    {
        if (chooseID is { } chosen)
        {
            LocalData.IconID = $"{chosen}";
        }

        Close();
    }

    protected override void Start() => scroll.Position = PositionFor(Numbers.Parse(LocalData.IconID));

    [Template(UIManager.TemplateFolder + UIKey.ChangeHeadIconView)]
    private static Node Build(ChangeHeadIconView view) =>
        Kit.Dialog(title: "2026000", height: 900, onClose: view.OnClickClose,
            Kit.Inset(552, 632).At(0, 56).With(
                view.scroll = Ui.Scroll(Axis.Vertical,
                    Ui.Grid(Columns, new Vec2(Cell), Gap, Enumerable.Range(0, IconNum).Select(view.Choice)).Padded(0, 16)).Size(552, 620)),
            Kit.Button(Tone.Green, "2026002", view.OnClickClose, width: 320).At(0, -340));

    private Toggle Choice(int number)
    {
        bool isInUse = LocalData.IconID == $"{number}";
        var icon = Kit.Icon(ArtOf($"{number}"), Cell - 18).Scaled(isInUse ? ChosenScale : 1);
        var ring = Kit.Tile(Cell + 14, Cell + 18, Tone.Green).At(0, -2);
        var tick = Kit.Icon("kit/tick", 60).At(56, -52).Shown(isInUse);
        var toggle = Ui.Toggle(Ui.Box(ring, icon, tick).Named($"Head{number}"), ring).InGroup(group);
        // Set before Changed is subscribed, so that building the grid neither plays the click nor
        // counts as a choice.
        toggle.IsOn = isInUse;
        toggle.Changed += isOn =>
        {
            icon.ScaleTo(isOn ? ChosenScale : 1, 0.1f);
            if (isOn)
            {
                Choose(number);
            }
        };
        return toggle;
    }

    private void Choose(int number)
    {
        chooseID = number;
        SoundManager.Play(SoundManager.Click);
        scroll.Content.StopTweens();
        scroll.Content.SlideTo(PositionFor(number), ScrollSeconds);
    }

    /// <summary>
    /// The whole-number division comes first and gives the row: icon 7 is in row 2, so 2 * (164 +
    /// 14) = 356, while icon 5 gives 0. Clamp then has the last word on the offset.
    /// </summary>
    private Vec2 PositionFor(int number) => scroll.Clamp(new Vec2(0, number < IconsAtTop ? 0 : number / Columns * (Cell + Gap)));
}
