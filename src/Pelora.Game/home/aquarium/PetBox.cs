/*
 * Plays the arrival of a new animal: a box drops, opens in confetti, and the animal leaps out to
 * the spot where it was hidden. Reveal creates the present from the template in Build, hands it
 * the animal and then shows it, which enables it and so starts Open. Open times the effects, calls
 * Leap and finally destroys the present's node.
 */
namespace Pelora.Game;

/// <summary>The present that a new animal leaps out of.</summary>
public sealed class PetBox : Component
{
    private const string Path = "Prefabs/Effects/Animal/AnimalCommingOut";
    private const float Size = 1.2f;
    private const float LandsAfter = 1 / 3f;
    private const float OpensAfter = 0.7333f;
    private const float RiseSeconds = 0.2f;
    private const float FallSeconds = 0.3f;
    private const float LeapHeight = 1.8f;
    private const float BoxGoesAfter = 0.4f;
    private const float BoxGoesSeconds = 0.1f;

    /// <summary>Long enough for the last of the confetti to settle.</summary>
    private const float LingerSeconds = 3;

    private Node box = null!;
    private Node fog = null!;
    private Node caidai = null!;
    private Node xx = null!;
    private SceneItem sceneItem = null!;

    /// <summary>From the animal to the middle of the box, which is just behind it.</summary>
    private static Vec3 Offset => new(0, 0.6f, 0.01f);

    /// <summary>Hides the animal, and brings it back out of a present dropped where it was.</summary>
    public static void Reveal(SceneItem animal, IHasNode parent)
    {
        var present = Templates.Create<PetBox>(Path, parent)!;
        // Set before the present is shown, since Open works on this animal.
        present.sceneItem = animal.Hidden().Scaled(0);
        present.Node.LocalPosition = animal.Node.LocalPosition + Offset;
        present.Shown();
    }

    protected override void OnEnabled() => Run(Open());

    [Template(Path)]
    private static Node Build(PetBox present)
    {
        // The clip counts in shares of its 1.6 seconds: the box lands at 0.333 / 1.6 = 0.208 and
        // opens at 1.067 / 1.6 = 0.667. Both come from the constants that Open waits on, so
        // picture and effects keep together.
        const float Seconds = 1.6f, Lands = LandsAfter / Seconds, Opens = (LandsAfter + OpensAfter) / Seconds;
        var arrive = Clip.Once("arrive", Seconds).Around(0, -88)
            .Fade(0, (Lands / 2, 1)).MoveY(380, (Lands, 0, Ease.InQuad))
            .During(Lands, 0.45f).Squash(0.25f).During(0.42f, Opens).Sway(7, beats: 3)
            .Part("lid").During(Opens, 1).MoveY(0, (1, 300, Ease.OutCubic)).MoveX(0, 110).Turn(0, -70).Fade(1, 0, 0);

        return new Node().Scaled(Size).Hidden().With(
            new SortingGroup(),
            present.box = Puppet.Of("aquarium/gift").At(0, 0.3f).Animated(arrive).Node,
            present.fog = Particles.Of(Bursts.Smoke(count: 9).Scaled(1.3f) with { Area = new Vec2(170, 0) })
                .Named("fog").At(0, -0.5f).Hidden().Node,
            present.caidai = Particles.Of(Bursts.Flash(size: 520), Bursts.Confetti(44).Scaled(0.9f)).Named("caidai").Hidden().Node,
            present.xx = Particles.Of(Bursts.Stars().Scaled(1.5f), Bursts.Sparkles(count: 10).Scaled(2)).Named("xx").Hidden().Node);
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(LandsAfter);
        fog.Shown();
        SoundManager.Play("map_down");

        yield return Wait.Seconds(OpensAfter);
        caidai.Shown();
        // The box is gone 0.5 seconds after opening, just as the leap ends.
        box.ScaleTo(0, BoxGoesSeconds).Delay(BoxGoesAfter);
        // The animal may have been removed while the box was shut.
        if (sceneItem.Exists())
            Leap(sceneItem.Shown());

        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }

    private void Leap(SceneItem animal)
    {
        // Read before the animal moves, because NaturalScale depends on its height. The leap is
        // measured from the present, which stands 0.6 above the animal, so its top is 2.4 above
        // the resting place.
        var (rest, targetScale) = (animal.Node.LocalPosition, animal.NaturalScale);
        Tween.Sequence()
            .Append(animal.ScaleTo(targetScale / 2, RiseSeconds))
            .Join(animal.MoveLocalYTo(Node.LocalPosition.Y + LeapHeight, RiseSeconds).Eased(Ease.OutSine))
            .Append(animal.ScaleTo(targetScale, FallSeconds))
            .Join(animal.MoveLocalTo(rest, FallSeconds).Eased(Ease.InSine))
            .Append(() => xx.Shown())
            .Eased(Ease.OutSine).For(this);
    }
}
