/*
 * Builds the editor's screen and hands the manager the three parts that it drives later: board,
 * panels and sheet. LateUpdate refreshes the bindings under the panels, which keeps the title and
 * the hint current, while the board stands outside them and is redrawn only when stale. The sheet
 * starts hidden until ShowSheet fills it.
 */
namespace Pelora.Game.Editor;

public sealed partial class Manager
{
    private const float HeaderHeight = 96;
    private const float BoardY = 202;
    private const float HintY = -140;

    [Template(Scene.Folder + SceneManager.EditorScene)]
    private static Node Build(Manager editor) => new Node().With(Ui.Canvas("Editor", order: 0).With(
        Kit.Backdrop("backdrops/reef"),
        editor.board = BoardView.Create().At(0, BoardY),
        editor.panels = Ui.Screen(
            Header(editor),
            Kit.Outlined(size: 21).Size(756, 40).OneLine().At(0, HintY).Named("Hint").Bound(editor.ShowHint),
            new MainPanel(editor).Build(),
            editor.sheet = Ui.Screen().Named("Sheet").Hidden())));

    private static Image Header(Manager editor) =>
        Kit.Sliced("kit/header", Camera.SurfaceWidth, HeaderHeight).ArtScaled(0.7f).Anchored(Anchors.Top).At(0, -HeaderHeight / 2).With(
            Kit.IconButton("kit/back", editor.Back, 62).Anchored(Anchors.Left).At(44, 12),
            Kit.Outlined(size: 38).Size(290, 56).OneLine().Aligned(TextAlign.Left).At(-150, 13)
                .Bound(title => title.Text = $"Level {editor.level.id}"),
            Form.Button(Tone.Red, "Clear", editor.Replace, width: 130, height: 60).At(76, 11),
            Form.Button(Tone.Green, "Save & play", editor.Play, width: 220, height: 60).At(262, 11));

    /// <summary>
    /// Being bound under the panels, it needs no call from Paint, which only sets Refusal: null
    /// gives the brush's hint in blue, a reason gives itself in red.
    /// </summary>
    private void ShowHint(TextEx line)
    {
        line.Text = Refusal ?? Hints.For(brush);
        line.Outlined(Ink.Outline(Refusal == null ? Tone.Blue : Tone.Red));
    }
}
