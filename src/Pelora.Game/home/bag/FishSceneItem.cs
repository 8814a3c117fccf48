/*
 * Shows one aquarium's state on its card and answers taps on it. SetData stores the row and fills
 * the card, with ShowProgress handling whatever depends on the lock, the visits and the stars.
 * Select and OpenDecorateView later act on the stored row, and SwitchTo carries out the change of
 * aquarium. Lock state is asked of DataUtil each time rather than kept here.
 */
namespace Pelora.Game;

/// <summary>The card of one aquarium: its picture, stars and special animal. A tap switches to it, if it is unlocked.</summary>
public sealed partial class FishSceneItem : WidgetComponent
{
    /// <summary>
    /// Tints both the veil over a locked picture and the silhouette of its animal.
    /// </summary>
    private static readonly Color Shadow = Color.Hex(0x0a2a66);

    private readonly List<Image> stars = [];
    private Image content = null!;
    private TextEx title = null!;
    private Image sceneIcon = null!;
    private Image sceneBigIcon = null!;
    private FishStand animalPos = null!;
    private Image selectObj = null!;
    private Image lockObj = null!;
    private Image img_lock = null!;
    private TextEx unlockTxt = null!;
    private Image isNew = null!;
    private Image starts = null!;
    private ButtonEx bagBtn = null!;
    private Image theNextObj = null!;
    private Image theNextlock = null!;
    private SceneVo? sceneVo;

    /// <summary>With null it is the last card, which promises more aquariums.</summary>
    public void SetData(SceneVo? row)
    {
        sceneVo = row;
        this.Named(row is null ? "None" : $"SceneItem{row.Id}");
        content.Shown(row is not null);
        theNextObj.Shown(row is null);
        // The face for real aquariums is hidden now, so its contents need no update.
        if (row is null)
        {
            return;
        }

        bool isCurrent = row.Id == LocalData.currScene;
        content.Sprite = Art.Load(isCurrent ? "kit/tile@yellow" : "kit/tile");
        selectObj.Shown(isCurrent);
        title.TextId = row.Name;
        sceneIcon.Sprite = Art.Load($"Texture/Map/icon_{row.Id}");
        sceneBigIcon.Sprite = Art.Load($"Texture/Map/picture_{row.Id}");
        ShowProgress(row, DataUtil.SceneIsUnlock(row));
    }

    /// <summary>
    /// The last card and a locked one only shake. The current aquarium counts as unlocked like the
    /// others here, so tapping it goes through SwitchTo as well.
    /// </summary>
    public void Select()
    {
        if (sceneVo is null)
        {
            theNextlock.Rattle(20, vibrato: 30, randomness: 90);
        }
        else if (DataUtil.SceneIsUnlock(sceneVo))
        {
            SwitchTo(sceneVo.Id);
        }
        else
        {
            SoundManager.Play(Refusal.Sound);
            unlockTxt.Flinch();
            content.Rattle(1, vibrato: 10, randomness: 90);
            img_lock.Rattle(10, vibrato: 10, randomness: 120);
        }
    }

    /// <summary>Opens the aquarium's bag.</summary>
    public void OpenDecorateView()
    {
        // The pattern also rejects the last card, whose row is null.
        if (sceneVo is { Id: int id } && !GuideManager.IsInGuideById(HomeGuide.NewAquarium))
        {
            UIManager.UI.OpenView<FishBagView>(UIKey.FishBagView, UIlayer.Layer3, Dressing.Dimmed, view => view.SetData(id));
        }
    }

    private static void SwitchTo(int sceneId)
    {
        DataUtil.SetScene(sceneId);
        // Popups are closed before ChangeSceneView opens, so that the closing cannot catch the new
        // view.
        UIManager.UI.CloseAllPopup();
        UIManager.UI.OpenView(UIKey.ChangeSceneView, UIlayer.Layer2, Dressing.None);
        FireBaseManager.Instance.PutEvent("A_N_AquariumSwitch", "Value", sceneId);
        SoundManager.Play(SoundManager.Click);
    }

    private void ShowProgress(SceneVo row, bool isUnlock)
    {
        bool isVisited = row.Id == LocalData.currScene || LocalData.sceneChangeRecord.data.Contains(row.Id);
        // The tag and the star row share a corner and exclude each other: an unlocked aquarium
        // shows the tag until it has been visited, then its stars. A locked one shows neither.
        isNew.Shown(isUnlock && !isVisited);
        starts.Shown(isUnlock && isVisited);

        // The tutorial points at the whole card, and a tap that strayed onto the bag would leave it waiting.
        bagBtn.Shown(isUnlock && !GuideManager.IsInGuideById(HomeGuide.NewAquarium));
        if (lockObj.Shown(!isUnlock).Node.Active)
        {
            // The text gets the number of stars still missing: with 12 required and 9 earned in
            // all aquariums, that is 3.
            unlockTxt.Text = LanguageManager.GetText("1003001", row.UnlockStar - DataUtil.GetAllSceneStar());
        }

        int earned = DataUtil.GetSceneStar(row.Id);
        foreach (var (index, star) in stars.Index())
        {
            // With 2 earned, indexes 0 and 1 are shown and the third place stays empty.
            star.Shown(index < earned);
        }

        // SpecialAnimals must hold a single id that FishCFG knows, as it is parsed whole and used
        // as the key.
        animalPos.Show(FishCFG.items[Numbers.Parse(row.SpecialAnimals)]);
        // Set after Show, which chooses the animal, and cleared with null for an unlocked
        // aquarium, so a card that is filled again does not keep an old shadow.
        animalPos.Model?.rigGraphic.Silhouette = isUnlock ? null : Shadow;
    }
}
