/*
 * Keeps a decoration on the aquarium's slope and draws it at the size and direction in its saved
 * record, working both out again at each update. A changed record therefore shows by itself, and
 * Resize only smooths a change of size. FlyToBag ends this: it disables the component, plays the
 * exit and destroys the node.
 */
namespace Pelora.Game;

/// <summary>A decoration. It stands where the player put it, as large and which way round its record says.</summary>
public class Decorate : SceneItem
{
    private const float ResizeSeconds = 0.5f;
    private const float BagAcross = 0.75f;
    private const float BagHeight = 0.05f;
    private const float LowestArcHeight = 0.3f;
    private const float ShortestFlightSeconds = 1;
    private const float FlightSecondsPerScreen = 2;
    private const float FadeSeconds = 0.2f;

    private Tween? resizing;

    public static Decorate For(FishVo row) => row.Id == FishId.TreasureChest ? new Decorate2() : new Decorate();

    public Vec3 GetScale()
    {
        var size = fishData.scale * NaturalScale;
        return new Vec3(fishData.direct == 1 ? -size : size, size, 1);
    }

    public override void Select()
    {
        SoundManager.Play(ClickSound);
        Play("active");
    }

    public void StandAt(Vec3 position)
    {
        Node.LocalPosition = position;
        Update();
    }

    /// <summary>Grows or shrinks smoothly to the size in its record.</summary>
    public void Resize()
    {
        resizing?.Stop();
        // Update leaves the scale alone while this runs. Growing from 1.0 to 1.1, the factor goes
        // from 0.909 to 1, and because GetScale is read at each step, a mirroring meanwhile shows
        // at once.
        resizing = Tween.Custom(ResizeSeconds, () => Node.Scale.Y, (from, t) => Wear(GetScale() * float.Lerp(from / GetScale().Y, 1, t)))
            .For(this);
    }

    /// <summary>Swoops into the decoration tab, and is gone.</summary>
    public void FlyToBag(Camera camera)
    {
        // Left enabled, Update would keep resetting the scale that the tween below is halving.
        Enabled = TouchBox.Enabled = false;
        this.StopTweens();
        downLightPos.Hidden();

        var start = Node.LocalPosition;
        var height = camera.WorldToViewport(start).Y;
        // The middle point stands above the bag, at 0.3 of the screen or higher, so even a low
        // decoration rises before it drops.
        var (middle, bag) = (SlopeAt(MathF.Max(height, LowestArcHeight)), SlopeAt(BagHeight));
        var seconds = MathF.Max(ShortestFlightSeconds, FlightSecondsPerScreen * height);

        this.ScaleTo(Node.Scale / 2, seconds).Linear();
        Drawing.FadeTo(0, FadeSeconds).Delay(seconds - FadeSeconds);
        Tween.Value(0, 1, seconds, t => Node.LocalPosition = Route.Bezier(t, start, middle, bag)).Eased(Ease.InSine).For(Node).Then(() =>
        {
            EventSystem.SendMessage(EventType.ShowMainBottomEffect, MainBottomItemType.Decorate);
            Node.Destroy();
        });

        Vec3 SlopeAt(float share) =>
            SwimArea.Under(camera, new Vec2(BagAcross * Camera.SurfaceWidth, share * Camera.SurfaceHeight)) ?? start;
    }

    protected override void Update()
    {
        KeepToSlope();
        if (resizing is not { IsAlive: true })
            Wear(GetScale());
    }

    /// <summary>The highlight keeps its own size and direction, whatever the decoration's.</summary>
    private void Wear(Vec3 scale)
    {
        Node.Scale = scale with { Z = 1 };
        // The highlight is a child, so the reciprocal cancels the node's scale, sign included: -2
        // times -0.5 is 1.
        downLightPos.Scale = Vec3.One / Node.Scale;
    }
}
