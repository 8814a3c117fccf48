/*
 * Presents an aquarium's postcard together with the animal named in its row. SetData looks up both
 * and must run before the player continues, since the flight needs the animal. SendOff then runs
 * Fly, which sends the model to its tab, closes the view and only then starts the guide and the
 * mascot's line.
 */
namespace Pelora.Game;

/// <summary>Announces a new aquarium, and the rare animal that comes into the shop with it.</summary>
public sealed class NewSceneView : UnlockView
{
    private const int NewAquariumGuide = 1036;
    private const float ModelScale = 0.004f;
    /// <summary>
    /// Outlasts the flight of 0.5 seconds by 0.4, so the tab's effect can be seen before the view
    /// closes.
    /// </summary>
    private const float CloseDelay = 0.9f;

    private Node postcard = null!;
    private Node fishPos = null!;
    private TextEx animalName = null!;
    private FishVo animal = null!;

    public void SetData(int sceneId)
    {
        var scene = SceneCFG.items[sceneId];
        // SpecialAnimals is read as a single id, which must have a row in FishCFG.
        animal = FishCFG.items[Numbers.Parse(scene.SpecialAnimals)];
        GameData.newFishId = animal.Id;

        // Both holders are emptied first, so a second call replaces the picture and model instead
        // of stacking them.
        postcard.DestroyChildren();
        postcard.With(Postcard(scene));
        fishPos.DestroyChildren();
        FishModels.CreatePreview(animal, fishPos).Scaled(ModelScale * animal.Scale).At(0, -58);
        animalName.TextId = animal.Name;
    }

    protected override void SendOff() => Run(Fly());

    [Template("Prefabs/UI/NewSceneView")]
    private static Node Build(NewSceneView view) => Ui.Screen(
        view.content = Ui.Screen(
            Kit.Frame(title: "1001012", height: 880, onClose: null,
                view.postcard = Ui.Box().At(0, 226),
                Kit.Body("1001016", lines: 2).At(0, 8),
                Kit.Inset(552, 190).At(0, -150).With(
                    Kit.Showcase(220, 166).At(-154, 0),
                    view.animalName = Kit.Heading(size: 36).Colored(Ink.Rust).Size(290, 130).At(116, 0)),
                Kit.Button(Tone.Green, "1001013", view.OnContinue, width: 320).At(0, -332)),
            Confetti()),
        view.fishPos = Ui.Box().At(-154, -150));

    private IEnumerator<Wait> Fly()
    {
        FlyToTab(fishPos, animal, scale: 0.6f);
        yield return Wait.Seconds(CloseDelay);
        Close();
        // Nothing is awaited after Close, so the guide and the line follow in the same step.
        GuideManager.TriggerGuide(NewAquariumGuide, GuideManager.HomeScene);
        FishLine.NewAquarium.SayNext();
    }
}
