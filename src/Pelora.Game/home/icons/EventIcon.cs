namespace Pelora.Game;

/// <summary>An event on the home screen: its picture on a medallion, with a caption, a red point and a count of rewards.</summary>
public class EventIcon : WidgetComponent
{
    protected const float MedallionSize = 104;
    protected const float MedallionY = 8;

    private const float PictureSize = 88;
    private const float ArtSize = 128;

    private static readonly Clip Idle =
        Clip.Loop("idle", 4).Bob(2, beats: 2).Glint(0, 0.2f).Part("swing").Sway(6, beats: 2).Part("spin").Spin(-1);

    private Func<EventStatus?> status = null!;
    private Image pill = null!;
    private TextEx caption = null!;
    private Image alert = null!;
    private CountBadge rewards = null!;

    public Puppet Picture { get; private set; } = null!;

    public string Caption => caption.Text;

    /// <param name="art">The name of its picture among the event icons.</param>
    /// <param name="status">Asked at each <see cref="Refresh"/>.</param>
    /// <param name="onTap">Opens the event.</param>
    public static EventIcon Create(string art, Func<EventStatus?> status, Action onTap) => Build(new EventIcon(), art, status, onTap);

    public virtual void Refresh()
    {
        var now = status();
        Node.Active = now is not null;
        if (now is not { } shown)
            return;

        pill.Shown(shown.Label.Length > 0).Sprite = Art.Load(shown.Beckons ? "home/pill-green" : "kit/pill");
        caption.Text = shown.Label;
        alert.Shown(shown.HasAlert);
        rewards.Count = shown.Rewards;
    }

    protected static T Build<T>(T icon, string art, Func<EventStatus?> status, Action onTap) where T : EventIcon
    {
        icon.status = status;
        icon.Picture = Puppet.Of($"home/events/{art}").PerUnit(ArtSize / PictureSize).At(0, MedallionY + 4);
        icon.Animate(icon.Picture);

        var face = Ui.Box(
            Kit.Icon("kit/button-round", MedallionSize).At(0, MedallionY),
            icon.BuildUnderlay(),
            icon.Picture,
            icon.BuildOverlay(),
            icon.pill = Kit.Sliced("kit/pill", 122, 32).At(0, -43)
                .With(icon.caption = Kit.Plain("", 21, Color.White).OneLine().Stretch(7, 0)),
            icon.alert = Kit.Alert(36).At(-20, -22),
            icon.rewards = Kit.Badge(38).Anchored(Anchors.TopRight).At(-20, -22)).Size(124, 122);
        return Kit.Tappable(face, onTap).Hidden().Node.Add(icon);
    }

    protected virtual void Animate(Puppet picture) => picture.Animated(Idle).OutOfStep();

    /// <summary>What lies between the medallion and the picture.</summary>
    protected virtual IHasNode? BuildUnderlay() => null;

    /// <summary>What lies between the picture and the caption.</summary>
    protected virtual IHasNode? BuildOverlay() => null;
}
