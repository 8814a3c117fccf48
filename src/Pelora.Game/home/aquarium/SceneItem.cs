namespace Pelora.Game;

/// <summary>An animal or a decoration that is placed in the aquarium.</summary>
public abstract class SceneItem : Component
{
    protected const string ClickSound = "FishClickSound";

    /// <summary>Its saved record: the very one in <see cref="LocalData.fishDatas"/>.</summary>
    public FishData fishData { get; private set; } = null!;

    public FishVo fishVo { get; private set; } = null!;

    /// <summary>Whether the player is holding it.</summary>
    public bool isdrag { get; set; }

    /// <summary>Where the selection highlight attaches.</summary>
    public Node downLightPos => Node.GetChild(0);

    public Puppet Drawing { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    public BoxCollider TouchBox { get; private set; } = null!;

    /// <summary>How far it reaches above its position, at its present size.</summary>
    public float topY => (TouchBox.Offset.Y + TouchBox.Size.Y / 2) * Node.Scale.Y;

    protected SwimArea Area { get; private set; }

    /// <summary>The scale that its kind has at its present height in the tank.</summary>
    public float NaturalScale => Area.DepthFactor(Node.LocalPosition.Y) * fishVo.SceneScale / 100f;

    /// <summary>Takes charge of a placed model.</summary>
    public void Inhabit(Node model, FishVo row, FishData record, SwimArea area)
    {
        (fishVo, fishData, Area) = (row, record, area);
        Drawing = model.GetInChildren<Puppet>()!;
        animator = Drawing.Node.Get<Animator>()!;
        TouchBox = model.Get<BoxCollider>()!;
        model.Add(this);
    }

    /// <summary>Answers a tap.</summary>
    public abstract void Select();

    public void Play(string animation) => animator.Play(animation);

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.SetMapYMax, SetPos);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.SetMapYMax, SetPos);

    protected void KeepToSlope() => Node.LocalPosition = SwimArea.OnSlope(Node.LocalPosition.XY);

    /// <summary>Switches between the two looks of a thing that has them, for good.</summary>
    protected void FlipSavedForm()
    {
        fishData.value = fishData.value == 0 ? 1 : 0;
        LocalData.Save(LocalData.fishDatas);
    }

    private void SetPos(object?[] data) => Area = SwimArea.From(data) ?? Area;
}
