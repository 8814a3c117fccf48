namespace Pelora.Driver;

public sealed partial class TestGame
{
    /// <summary>After <see cref="StartShell"/>: shows the bare aquarium, with no view over it, stocked with these kinds.</summary>
    public TestGame ShowAquarium(int sceneId, params IEnumerable<FishData> stock)
    {
        LocalData.currScene = sceneId;
        foreach (var record in stock)
        {
            record.sceneId = sceneId;
            LocalData.fishDatas.data.Add(record);
        }
        LocalData.Save(LocalData.fishDatas);

        Scene.Load(SceneManager.HomeScene);
        Step(2);
        Scene.Find<HomeScene>()!.StopRoutines();
        UIManager.UI.ClearQueue();
        OpenViews.ForEach(UIManager.UI.CloseView);
        return Step();
    }

    /// <summary>Puts that many more of a kind in the bag, as a player does who buys and stores them again and again.</summary>
    public TestGame Store(int kind, int copies)
    {
        LocalData.fishDatas.data.AddRange(Enumerable.Range(0, copies).Select(_ => new FishData { fishId = kind }));
        return this;
    }

    /// <summary>Where on the screen the middle of an animal or a decoration is.</summary>
    public static Vec2 PointOn(SceneItem item) => MainCamera.mainCamera!.WorldToScreen(item.TouchBox.WorldCenter).XY;

    /// <summary>Puts up a decoration toolbar that comes and goes as it does in the main view.</summary>
    public ProcessAction AddDecorationToolbar()
    {
        var toolbar = ProcessAction.Create();
        Scene.Add(Ui.Canvas("Toolbar", UIManager.OrderOf(UIlayer.Layer2)).With(toolbar));
        EventSystem.AddMessage(EventType.ShowProcessAction, data =>
        {
            var selected = data is [true, SceneItem item] ? item : null;
            toolbar.Shown(selected is not null).SetTarget(selected);
        });
        Step();
        return toolbar;
    }
}
