namespace Pelora.Game;

/// <summary>A celebration that grants nothing: on continue its panel goes, and what it showed flies to the home screen.</summary>
public abstract class UnlockView : BaseView
{
    protected const float FlightSeconds = 0.5f;

    private const float ShrinkSeconds = 0.3f;
    private const float FlightArc = 2;

    protected Node content { get; set; } = null!;

    public override void Escape() => OnContinue();

    public void OnContinue()
    {
        if (!content.Active)
            return;

        content.Hidden();
        SendOff();
    }

    /// <summary>Starts the flights, and closes the view after them.</summary>
    protected abstract void SendOff();

    protected static Widget Confetti() => Kit.Emitter(Bursts.Confetti()).At(0, 300);

    /// <summary>An aquarium's picture, with its badge and name along the lower edge.</summary>
    protected static Widget Postcard(SceneVo scene) => Ui.Box(
        Ui.Image($"Texture/Map/picture_{scene.Id}").Size(552, 259),
        Kit.Pill(Kit.Outlined(scene.Name, 30), 380).Size(380, 52).At(20, -128),
        Kit.Icon($"Texture/Map/icon_{scene.Id}", 96).At(-190, -120));

    /// <summary>Arcs a model into the tab in which it is sold.</summary>
    protected Tween FlyToTab(Node model, FishVo row, float scale)
    {
        blackBg?.Hidden();
        model.ScaleTo(scale, ShrinkSeconds);

        var start = model.WorldPosition;
        var end = ((row.IsDecoration ? UIFlyPos.DecoratePlace : UIFlyPos.FishPlace) / Camera.PointsPerUnit).WithZ();
        var control = (start + end) / 2 + Vec3.UnitY * FlightArc;
        var tab = row.IsDecoration ? MainBottomItemType.Decorate : MainBottomItemType.Fish;
        return Tween.Value(0, 1, FlightSeconds, t => model.WorldPosition = Route.Bezier(t, start, control, end)).For(model).Then(() =>
        {
            EventSystem.SendMessage(EventType.ShowMainBottomEffect, tab);
            model.Hidden();
        });
    }
}
