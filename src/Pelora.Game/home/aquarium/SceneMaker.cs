/*
 * Turns the saved records of the current scene into objects in the aquarium, and adds or removes
 * them as messages arrive. CreateFish rebuilds everything, Spawn makes one object and puts it on
 * the static Placed list, and Dismiss takes objects off it. An added animal goes through Unwrap
 * and a decoration through DropIn, and both run Celebrate. The scene may change while these
 * routines wait, so they check that their object is still there before they touch it again.
 */
namespace Pelora.Game;

/// <summary>Keeps the aquarium on show in step with the player's records: one placed object for each that is in it.</summary>
public sealed class SceneMaker(Camera scenecamera) : Component
{
    private const float TouchableAfter = 1;
    private const float SwimsAfter = 1.2f;
    private const float AuraAfter = 0.1f;
    private const float NewcomerMargin = 1;
    private const int RareFishDialogue = 8;
    private const int NewFishDialogue = 9;
    private const int DecorationDialogue = 10;

    /// <summary>A new decoration keeps this far from the others if it can, so that it hides none of them.</summary>
    private const float DecorationGap = 1.2f;

    private static readonly List<SceneItem> Placed = [];

    /// <summary>Where new decorations land, in order of preference, as shares of the screen.</summary>
    private static readonly Vec2[] LandingSpots =
    [
        new(0.5f, 1 / 3f), new(0.22f, 0.29f), new(0.78f, 0.29f), new(0.5f, 0.19f), new(0.3f, 0.36f), new(0.7f, 0.36f),
        new(0.24f, 0.2f), new(0.76f, 0.2f),
    ];

    private SwimArea area = SwimArea.Default;

    /// <summary>Everything placed in the aquarium on show, oldest first.</summary>
    public static IReadOnlyList<SceneItem> allFish => Placed;

    private static Vec3 FirstAnimalSpot => SwimArea.OnSlope(new Vec2(0, -2));

    private IEnumerable<(string Name, Action<object?[]> Listener)> Listeners =>
    [
        (EventType.SceneChange, OnSceneChange),
        (EventType.AddNewFishToScene, OnAddNewFishToScene),
        (EventType.RemoveFishFromSceneBySave, OnRemoveFishFromSceneBySave),
        (EventType.RemoveFishFromSceneBySale, OnRemoveFishFromSceneBySale),
        (EventType.SetMapYMax, SetPos),
    ];

    public static SceneItem? GetSceneItem(FishData fishData) => Placed.Find(item => item.fishData == fishData);

    /// <summary>The animals, without the decorations.</summary>
    public static List<Fish> GetAllFishInCurScene() => [.. Placed.OfType<Fish>()];

    /// <summary>Stocks the aquarium afresh: decorations where they were left, animals anywhere, but the first in view.</summary>
    public void CreateFish()
    {
        // Routines still waiting belong to objects about to be destroyed, so they are stopped
        // first.
        StopRoutines();
        Node.DestroyChildren();
        Placed.Clear();
        foreach (var record in LocalData.fishDatas.data.Where(record => record.sceneId == LocalData.currScene))
        {
            // Spawn has already listed the object, so a count of one means the first animal. A
            // null, from a record without a row or a model, matches no case and is skipped.
            switch (Spawn(record))
            {
                case Decorate decoration: decoration.StandAt(record.position); break;
                case Fish first when GetAllFishInCurScene().Count == 1: first.InitPosForDialogues(); break;
                case Fish animal: animal.InitPos(); break;
            }
        }
    }

    protected override void OnEnabled()
    {
        foreach (var (name, listener) in Listeners)
            EventSystem.AddMessage(name, listener);
    }

    protected override void OnDisabled()
    {
        foreach (var (name, listener) in Listeners)
            EventSystem.RemoveMessage(name, listener);
        Placed.Clear();
    }

    private SceneItem? Spawn(FishData record)
    {
        if (!FishCFG.items.TryGetValue(record.fishId, out var row) || Templates.Create(FishModels.PlacedPath(row), this) is not { } model)
            return null;

        SceneItem item = row.IsDecoration ? Decorate.For(row) : Fish.For(row);
        item.Inhabit(model, row, record, area);
        Placed.Add(item);
        return item;
    }

    private IEnumerator<Wait> Unwrap(Fish animal)
    {
        // Fish.Update would otherwise move and scale the animal while PetBox animates it. The leap
        // is over after about 1.57 seconds, within the 2.2 waited below.
        animal.Enabled = false;
        animal.Node.LocalPosition = Placed.Count == 1 ? FirstAnimalSpot : area.RandomPoint(NewcomerMargin);
        PetBox.Reveal(animal, this);
        Run(Celebrate(animal));

        yield return Wait.Seconds(TouchableAfter + SwimsAfter);
        if (!animal.Exists())
            yield break;
        animal.Enabled = true;
        animal.NewCreate();
        // This has to follow NewCreate, whose call to Enter stops the animal's routines and would
        // cancel the wait.
        animal.After(AuraAfter, () => animal.Node.GetChild(0).Shown());
    }

    private void DropIn(Decorate decoration)
    {
        // Decorate2.Start looks for this clip and, if it is playing, queues the idle one behind it
        // instead of cutting it short.
        decoration.Play(DecorationClips.Drop);
        decoration.fishData.position = FindLandingSpot(decoration);
        LocalData.Save(LocalData.fishDatas);
        decoration.StandAt(decoration.fishData.position);
        Run(Celebrate(decoration));
    }

    private Vec3 FindLandingSpot(Decorate newcomer)
    {
        // The newcomer is already on the list and would count as its own neighbour.
        var others = Placed.OfType<Decorate>().Where(other => other != newcomer).Select(other => other.Node.LocalPosition.XY).ToList();
        // Each spot scores its distance to the nearest other decoration, capped at 1.2, and MaxBy
        // keeps the first of equals. Clearances of 0.8, 1.5 and 2 score 0.8, 1.2 and 1.2, so the
        // second spot wins. With no other decorations the first spot does, and if all are crowded,
        // the roomiest.
        return LandingSpots
            .Select(spot => SwimArea.Under(scenecamera, spot * new Vec2(Camera.SurfaceWidth, Camera.SurfaceHeight)) ?? Vec3.Zero)
            .MaxBy(spot => others.Select(other => Vec2.Distance(other, spot.XY)).Append(DecorationGap).Min());
    }

    /// <summary>Lets a newcomer settle untouched, then has its beauty fly to the star bar.</summary>
    private static IEnumerator<Wait> Celebrate(SceneItem newcomer)
    {
        var beauty = DataUtil.GetBeautiful(LocalData.currScene);
        newcomer.TouchBox.Enabled = false;
        yield return Wait.Seconds(TouchableAfter);
        // A stored decoration still exists while it flies to the bag, so the list is asked
        // instead: its touch box must stay off.
        if (!Placed.Contains(newcomer))
            yield break;
        newcomer.TouchBox.Enabled = true;
        EventSystem.SendMessage(EventType.ShowHappy, newcomer.Node.WorldPosition + Vec3.UnitY, beauty);
    }

    private static void Introduce(SceneItem newcomer)
    {
        if (newcomer is Fish)
            GlobalUtil.CheckAndShowFishTip(newcomer.fishVo.IsRare ? RareFishDialogue : NewFishDialogue, newcomer);
        else if (GlobalUtil.IsFishDialogueInCount(DecorationDialogue))
            GlobalUtil.iDialoguePre = DecorationDialogue;
    }

    /// <summary>Strikes the listed records' objects off the roll, and hands them over to be removed.</summary>
    private static List<SceneItem> Dismiss(object?[] data)
    {
        // The list is completed before the removal, as GetSceneItem searches Placed. Records with
        // nothing placed are dropped, and a payload of another shape gives an empty list.
        var leaving = data is [IEnumerable<FishData> records, ..] ? records.Select(GetSceneItem).OfType<SceneItem>().ToList() : [];
        Placed.RemoveAll(leaving.Contains);
        return leaving;
    }

    private void OnSceneChange(object?[] data) => CreateFish();

    /// <summary>
    /// Serves objects spawned later, as placed ones listen for the same message themselves. A
    /// payload that does not fit leaves the area as it was.
    /// </summary>
    private void SetPos(object?[] data) => area = SwimArea.From(data) ?? area;

    private void OnAddNewFishToScene(object?[] data)
    {
        if (data is not [FishData record, bool showTip] || Spawn(record) is not { } newcomer)
            return;

        if (newcomer is Fish animal)
            Run(Unwrap(animal));
        else
            DropIn((Decorate)newcomer);

        SoundManager.Play("FishGetSound");
        if (showTip)
            Introduce(newcomer);
    }

    private void OnRemoveFishFromSceneBySave(object?[] data)
    {
        foreach (var item in Dismiss(data))
        {
            // The decoration destroys its own node when its flight ends.
            if (item is Decorate decoration)
                decoration.FlyToBag(scenecamera);
            else
                item.Node.Destroy();
        }
    }

    private void OnRemoveFishFromSceneBySale(object?[] data) => Dismiss(data).ForEach(item => item.Node.Destroy());
}
