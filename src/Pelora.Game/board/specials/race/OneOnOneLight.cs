namespace Pelora.Game;

/// <summary>The race points that a special has earned, shown over its cell until they float away.</summary>
public sealed class OneOnOneLight : Component
{
    private const float PopSeconds = 0.33f;
    private const float RiseHeight = 1.4f;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.33f;

    private Label number = null!;
    private GroupAlpha opacity = null!;
    private int addNum;

    /// <summary>Shows the points so far. They count when it floats away.</summary>
    public void SetNum(int num) => (addNum, number.Text) = (num, $"+{num}");

    public void MoveY()
    {
        GameData.OneOnOnePlayerGetItemNum += addNum;
        this.MoveLocalYTo(Node.LocalPosition.Y + RiseHeight, RiseSeconds).Linear();
        opacity.FadeTo(0, FadeSeconds).Delay(RiseSeconds - FadeSeconds).Then(Node.Get<PooledObject>()!.Return);
    }

    protected override void OnEnabled()
    {
        SetNum(0);
        opacity.Alpha = 1;
        this.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    [Template(Fx.Folder + "1v1Icon")]
    private static Node Build(OneOnOneLight light) => new Node().With(
        new SortingGroup { Order = BoardLayer.Flight + 1 },
        light.opacity = new GroupAlpha(),
        light.number = Ui.WorldLabel("", 44).Outlined(Palette.Outline("blue")).At(-0.28f, 0),
        SpriteRenderer.Of("home/race-token").Wide(0.75f).At(0.42f, 0.03f));
}
