namespace Pelora.Game;

/// <summary>Presents the animal that has raised the merge board's level.</summary>
public sealed class NewLevelPage : WidgetComponent
{
    private const string FigureFolder = FishModels.Folder + "Fish/UI/";

    private Button newPageBtn = null!;
    private Node aniPos = null!, newPageEff = null!, title = null!, prompt = null!;

    public static NewLevelPage Create(Action onContinue)
    {
        var page = new NewLevelPage();
        return Ui.Screen(
            Ui.Fill(Color.Hex(0x021438, 0.9f)).Stretch().Blocking(),
            page.newPageEff = Ui.Box(Kit.Rays(900), Kit.Glow(700), Kit.Sparkles(700, count: 10), Kit.Emitter(Bursts.Confetti())),
            page.aniPos = Ui.Box(),
            page.title = Kit.Ribbon(Kit.Title("2031012", 54), 620, Tone.Red).At(0, 400).Node,
            page.prompt = Kit.ContinuePrompt().At(0, -440).Node,
            page.newPageBtn = Kit.TapAnywhere(onContinue)).Hidden().Add(page);
    }

    /// <param name="animal">Who is presented.</param>
    /// <param name="onPresented">Runs once it stands in the light, a moment before the page can be tapped away.</param>
    public void Show(MergeItemVo animal, Action onPresented)
    {
        Node.Active = true;
        Run(Present(animal, onPresented));
    }

    private IEnumerator<Wait> Present(MergeItemVo animal, Action onPresented)
    {
        newPageBtn.Interactable = false;
        newPageEff.Hidden();
        prompt.Scaled(0);
        aniPos.Scaled(0).DestroyChildren();

        // A figure stands on its origin, and is wanted by its middle.
        var figure = Templates.Create<FishAnimation>(FigureFolder + animal.Name, aniPos);
        figure?.At(-figure.rigGraphic.Node.Place);
        SoundManager.Play("RewardInterfaceOpenSound");
        title.Scaled(0).ScaleTo(1, 0.4f);
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(aniPos.ScaleTo(1.5f, 0.3f));
        aniPos.ScaleTo(1.3f, 0.1f);
        newPageEff.Shown();
        onPresented();
        yield return Wait.For(prompt.ScaleTo(1, 0.2f));
        newPageBtn.Interactable = true;
    }
}
