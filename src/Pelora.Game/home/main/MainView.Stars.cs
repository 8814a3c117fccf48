/*
 * Keeps the star bar in step with the beauty of the aquarium on show and grants what its stars
 * earn. When something is added, OnUpdateHappy raises the touch blocker if a reward or an aquarium
 * is due; OnShowHappy then flies a beauty icon to the bar. On landing, UpdateHappy redraws the bar
 * and hands the star counts to PocessData, which grants at once but delays the popups. lastHappy
 * and isAwaitingBeauty carry the state between these steps.
 */
namespace Pelora.Game;

// The aquarium's beauty and stars, and what they earn.
public sealed partial class MainView
{
    private const float SlideBackDelay = 0.3f;
    private const float SwellSeconds = 0.15f;
    private const float IconFlightSeconds = 0.5f;
    private const float StarNoticeDelay = 1.2f;
    private const float AquariumNoticeDelay = 1.5f;

    private StarBar starBar = null!;
    private MainHeadTip headTip = null!;
    private Node startRewardTip = null!;
    /// <summary>
    /// Beauty as last handed to the bar; the floating figure is the difference from it.
    /// </summary>
    private int lastHappy;

    /// <summary>The blocker is up for a newcomer whose beauty has not reached the bar yet.</summary>
    private bool isAwaitingBeauty;

    private static int Beauty => DataUtil.GetBeautiful(LocalData.currScene);

    private void ShowHeadTip() => headTip.Shown();

    /// <summary>
    /// The assignment inside the argument makes old and new beauty equal before the call, so the
    /// bar is set without a floating figure or animation.
    /// </summary>
    private void ShowAquarium() => UpdateHappy(update: false, lastHappy = Beauty);

    private void OnSceneChange()
    {
        ShowAquarium();
        foreach (var part in new[] { mainTop, btnLeft, btnRight })
            part.StartMove(SlideBackDelay);
    }

    private void OnUpdateHappy()
    {
        if (!StarRewards.IsPayDue && StarRewards.EarnedAquarium is null)
            return;

        isAwaitingBeauty = true;
        MaskView.Raise(UIlayer.Layer4);
    }

    private void OnShowHappy(object?[] data)
    {
        if (data is not [Vec3 inAquarium, ..] || MainCamera.mainCamera is not { } camera)
            return;

        // Kept for the landing: if the same aquarium is still on show, the lower figure wins, so
        // 120 in flight with 100 left shows 100.
        int sceneId = LocalData.currScene;
        // A missing or zero second value falls back to the current beauty.
        int beauty = data is [_, int given and not 0] ? given : Beauty;
        var happyIcon = Launch(Kit.Icon("home/beauty", 84), Camera.Interface.ScreenToWorld(camera.WorldToScreen(inAquarium).XY));
        happyIcon.Pulse(1.3f, SwellSeconds);
        happyIcon.FlyTo(starBar.happyPos, IconFlightSeconds).Delay(SwellSeconds).Eased(Ease.InBack).Then(() =>
        {
            happyIcon.Node.Destroy();
            starBar.happyPos.Pulse(0.9f);
            SoundManager.Play("BeautifulValueSound");

            // Meanwhile something may have been taken out, or another aquarium put on show.
            UpdateHappy(update: true, sceneId == LocalData.currScene ? Math.Min(beauty, Beauty) : Beauty);
        });
    }

    private void OnRemoveFishFromSceneBySale(object?[] data)
    {
        processAction.Hidden();
        UpdateHappy(update: true, Beauty);
    }

    private void OnRemoveFishFromSceneBySave(object?[] data)
    {
        // The sale handler hides the toolbar and lowers the bar without reading the data, so it
        // serves here too.
        OnRemoveFishFromSceneBySale(data);

        // A decoration flies to the bag by itself.
        if (data is [IReadOnlyList<FishData> and [var first, ..], ..] && FishCFG.items[first.fishId] is { IsDecoration: false } animal)
            FlyToBag(animal);
    }

    private void FlyToBag(FishVo animal)
    {
        var fishIcon = Launch(Kit.Icon(FishModels.ArtOf(animal), 130), Vec3.Zero);
        fishIcon.ScaleTo(1.3f, SwellSeconds).Then(() => fishIcon.ScaleTo(0.8f, SwellSeconds));
        fishIcon.FlyTo(fishPos, IconFlightSeconds).Eased(Ease.InBack).Then(() =>
        {
            // Sent on landing, so the tab's effect coincides with the icon's arrival.
            EventSystem.SendMessage(EventType.ShowMainBottomEffect, MainBottomItemType.Fish);
            fishIcon.Node.Destroy();
        });
    }

    private void UpdateHappy(bool update, int currHappyNew)
    {
        int currStar = DataUtil.GetSceneStar(LocalData.currScene);
        // Read before Show overwrites lastStar. The minimum keeps the pair from running downwards:
        // from 1 to 2 stars gives 1 and 2, but from 2 to 1 gives 1 and 1.
        int oldStar = update ? Math.Min(starBar.lastStar, currStar) : currStar;
        if (currHappyNew != lastHappy)
            starBar.ShowHappyValue(currHappyNew - lastHappy);

        lastHappy = currHappyNew;
        starBar.Show(SceneCFG.items[LocalData.currScene], currStar, currHappyNew, update);
        PocessData(oldStar, currStar);
    }

    /// <summary>Grants what the stars have earned at once, and announces it when the bar has had its moment.</summary>
    private void PocessData(int oldStar, int newStar)
    {
        var aquarium = StarRewards.EarnedAquarium;
        if (aquarium is not null)
        {
            StarRewards.Unlock(aquarium);
            // If stars pay as well, their popup comes first, after 1.2 seconds against 1.5 here.
            AfterBlocker(AquariumNoticeDelay, () => AnnounceAquarium(aquarium.Id));
        }

        var rewards = StarRewards.Pay();
        if (rewards.Count > 0)
        {
            AfterBlocker(StarNoticeDelay, () =>
                Popups.Queue<NewStarView>(UIKey.NewStarView, view => view.SetData(rewards, oldStar, newStar), Dressing.Blurred));
        }
        else if (aquarium is null && isAwaitingBeauty)
        {
            // With nothing to announce, no AfterBlocker call will lower the blocker, so it comes
            // down here, provided OnUpdateHappy raised it.
            MaskView.Lower();
        }

        isAwaitingBeauty = false;
    }

    /// <summary>
    /// Combined delegates run in order, so the blocker is gone before the announcement opens.
    /// </summary>
    private void AfterBlocker(float seconds, Action announce) => After(seconds, MaskView.Lower + announce);

    private static void AnnounceAquarium(int sceneId)
    {
        EventSystem.SendMessage(EventType.NewSceneUnlock, sceneId);
        Popups.Queue<NewSceneView>(UIKey.NewSceneView, view => view.SetData(sceneId));
    }
}
