namespace Pelora.Game;

// The mask, the speaker with the bubble, and the hand or arrow. A row's places are measured from its target, or from the window's middle.
public sealed partial class GuideView
{
    private const float MaskAlpha = 0.8f;
    private const float MaskSeconds = 0.3f;
    private const float HoleRadius = 26;
    private const float BubbleShift = 200;
    private const float WindowMargin = 10;
    private const float SpeakerWidth = 250;
    private const string SpeakerName = "Speaker";
    private const float DragSeconds = 1.2f;

    /// <summary>At home, long enough for the words and the speaker to have grown before the skip button finds its place.</summary>
    private const float SkipDelaySeconds = 0.4f;

    /// <summary>Graphics at least this share of the window wide, or half as high, are backdrops, which the skip button may cover.</summary>
    private const float BackdropShare = 0.9f;

    /// <summary>Boxes reach past what they draw, so the skip button may touch a neighbour's by this much on each side.</summary>
    private const float SkipSlack = 8;

    private static readonly Vec2 SkipSize = new(150, 64);

    /// <summary>The bottom edge of the balances along the top of the home screen, as seen from the top of the window.</summary>
    private const float BalancesReach = 86;

    /// <summary>The bottom edge of the home screen's star bar, under the balances, as seen from the top of the window.</summary>
    private const float StarBarReach = 182;

    /// <summary>
    /// Where the centre of the skip button may stand at home, in the order tried: above the tabs at the left, then at the right, then
    /// just under the balances at the right and at the left, just under the star bar at the right, and otherwise in the top corner,
    /// which is the only place on the board. It takes the first that hides nothing the player reads.
    /// </summary>
    private static readonly Vec2[] HomeSkipPlaces =
    [
        new(88, MainView.BarHeight + 44),
        new(Camera.SurfaceWidth - 88, MainView.BarHeight + 44),
        new(Camera.SurfaceWidth - 88, Camera.SurfaceHeight - BalancesReach - SkipSlack - (SkipSize.Y / 2)),
        new(88, Camera.SurfaceHeight - BalancesReach - SkipSlack - (SkipSize.Y / 2)),
        new(Camera.SurfaceWidth - 88, Camera.SurfaceHeight - StarBarReach - SkipSlack - (SkipSize.Y / 2)),
        BoardSkipPlace,
    ];

    private static Vec2 BoardSkipPlace => new(Camera.SurfaceWidth - 88, Camera.SurfaceHeight - 44);

    private static readonly TailSide[] Tails = [TailSide.Left, TailSide.Right, TailSide.Bottom, TailSide.Top];

    /// <summary>The turns of the arrow, which is drawn pointing right: down, up, left, right.</summary>
    private static readonly float[] ArrowTurns = [-90, 90, 180, 0];

    private static readonly Clip Nudging = Clip.Loop("nudge", 0.9f).Drift(12);
    private static readonly Clip Gleaming = Clip.Loop("gleam", 1.2f).Twinkle(0.55f);
    private static readonly Clip Tapping = Clip.Loop("finger_active", 1.1f)
        .Part("Glove").MoveX(16, (0.35f, 0), (0.5f, 0), 16).MoveY(-24, (0.35f, 0), (0.5f, 0), -24).Scale(1, (0.35f, 0.9f), (0.5f, 0.9f), 1)
        .Part("Mark").Scale((0.35f, 0), (0.9f, 1.3f, Ease.OutQuad)).Fade((0.5f, 1), (0.9f, 0));

    private static readonly Clip Holding = Clip.Loop("finger_idle", DragSeconds).Fade(0, (0.12f, 1), (0.85f, 1), 0)
        .Part("Mark").Scale(0.6f);

    private CutOutFill mask = null!;
    private Button bgButton = null!;
    private Node shield = null!, corners = null!, pointers = null!, speech = null!, skipBtn = null!;

    private enum PointerKind
    {
        None,
        Arrow,
        DraggingHand,
        SidewaysHand,
    }

    [Template("Prefabs/UI/GuideView")]
    private static Node Build(GuideView view) => Ui.Screen(
        view.mask = Ui.Screen().Add(new CutOutFill { Tint = Color.Hex(0x020c24, 0) }),
        view.shield = Ui.HitArea().Stretch().Node,
        view.bgButton = Kit.TapAnywhere(static () => { }).Hidden(),
        view.corners = Ui.Box().Animated(Gleaming),
        view.pointers = Ui.Screen(
            view.speech = Ui.Box(),
            view.skipBtn = Kit.Button(Tone.Blue, "1000012", view.PassGuide, SkipSize.X, SkipSize.Y).Anchored(Anchors.BottomLeft)
                .At(BoardSkipPlace).Hidden().Node));

    /// <summary>The nearest place at which a box of that size lies wholly in the window.</summary>
    private static Vec2 InWindow(Vec2 centre, Vec2 size)
    {
        var reach = Vec2.Max((new Vec2(Camera.SurfaceWidth, Camera.SurfaceHeight) - size) / 2 - new Vec2(WindowMargin), Vec2.Zero);
        return Vec2.Clamp(centre, -reach, reach);
    }

    /// <summary>He stands a little back in his box, to leave room before his face for the bubble's tail.</summary>
    private static Widget Speaker(GuideVo step) => Ui.Box(
        Kit.Glow(SpeakerWidth * 1.8f, Color.Hex(0x49c9ff, 0.55f)),
        Mascot.Create(SpeakerWidth * 0.9f, step.Avatar == 1 ? Mood.Talking : Mood.Cheering).At(18, 0))
        .Size(SpeakerWidth, SpeakerWidth).Named(SpeakerName).Scaled(step.AvatarDirect == 0 ? 1 : -1, 1);

    /// <summary>The bubble grows out of the side that faces the speaker, and its tail keeps pointing at him.</summary>
    private static TipBubble Bubble(GuideVo step, Vec2 origin)
    {
        var size = new Vec2(step.TipWidth, step.TipHeight);
        var tip = new Vec2(step.TipX, step.TipY);
        var away = tip - new Vec2(step.AvatarX, step.AvatarY);
        float side = away.X > 0 ? 1 : -1;
        bool isBeside = MathF.Abs(away.X) > MathF.Abs(away.Y), isStacked = MathF.Abs(away.Y) > MathF.Abs(away.X);
        var pivot = new Vec2(0.5f) + new Vec2(isBeside ? -side : 0, isStacked ? side : 0) / 2;
        var toCentre = (new Vec2(0.5f) - pivot) * size;
        var centre = InWindow(origin + tip - new Vec2(isBeside ? side * BubbleShift : 0, 0) + toCentre, size);

        var tail = step.TipArrow > 0 ? Tails[(step.TipArrow - 1) % Tails.Length] : TailSide.None;
        var reach = Vec2.Max(size / 2 - new Vec2(60), Vec2.Zero);
        var towardsSpeaker = step.Avatar > 0 ? Vec2.Clamp(origin + tip - away - centre, -reach, reach) : Vec2.Zero;
        return Kit.Bubble(size.X, size.Y, tail, Kit.Body(step.TipLanguage, 32).Stretch(28, 18, 28, 24))
            .SetTail(tail, tail is TailSide.Left or TailSide.Right ? towardsSpeaker.Y : towardsSpeaker.X)
            .Pivot(pivot.X, pivot.Y).At(centre - toCentre);
    }

    /// <summary>An arrow or a hand with its tip at the node's own place.</summary>
    private static Widget PointerOf(GuideVo step) => (PointerKind)step.ArrowType switch
    {
        PointerKind.Arrow => Ui.Box(Kit.Icon("kit/arrow", 110).At(-60, 0).Animated(Nudging))
            .Turned(ArrowTurns[Math.Clamp(step.ArrowDirect, 1, ArrowTurns.Length) - 1]),
        PointerKind.DraggingHand => Hand(degrees: 20).Animated(Holding),
        PointerKind.SidewaysHand => Hand(degrees: 80).Animated(Tapping),
        _ => Hand(degrees: 20).Animated(Tapping),
    };

    private static Widget Hand(float degrees) => Ui.Box(
        Kit.Icon("fx/ring@yellow", 110).Named("Mark"),
        Ui.Box(Kit.Icon("kit/hand", 132).Pivot(0.375f, 0.94f).Turned(degrees)).Named("Glove")).Named("Hand");

    /// <param name="anchor">The place of the target, or the window's middle for a step without one.</param>
    private void Present(Vec2 anchor)
    {
        shield.Hidden();
        bgButton.Shown();
        if (IsOnBoard)
        {
            ShowSkip();
        }
        else
        {
            After(SkipDelaySeconds, ShowSkip);
        }

        mask.FadeTo(currStepGuideVo.Dark == 1 ? MaskAlpha : 0, MaskSeconds);
        ShowTip(currStepGuideVo, anchor);
    }

    private void ShowSkip()
    {
        // On the board there is one place for it, whatever lies there.
        if (IsOnBoard)
        {
            skipBtn.At(BoardSkipPlace).Shown();
            return;
        }

        var places = HomeSkipPlaces;

        // Darkened things can still be read, such as the star bar behind a notice, so a place clear of them too comes first; failing
        // that, one that covers only what the step or a dialog's mask darkens.
        var drawn = Renderer.Sort().ToArray();
        var everything = Seen(Drawn(drawn), evenDimmed: true);
        int clear = Array.FindIndex(places, place => IsClear(place, everything));
        if (clear < 0)
        {
            var undimmed = Seen(Undimmed(drawn), evenDimmed: false);
            clear = Array.FindIndex(places, place => IsClear(place, undimmed));
        }

        skipBtn.At(clear < 0 ? places[^1] : places[clear]).Shown();
    }

    private static bool IsClear(Vec2 place, List<Rect> seen) =>
        !seen.Exists(Rect.Around(place, SkipSize - new Vec2(2 * SkipSlack)).Overlaps);

    /// <summary>Where the graphics that the player reads lie, and the speaker, who is drawn as art, so that his box stands for him.</summary>
    private List<Rect> Seen(IEnumerable<Graphic> drawn, bool evenDimmed)
    {
        var speakers = speech.Children.OfType<Engine.Widget>().Where(part => part.Name == SpeakerName);
        return [.. drawn.Where(graphic => IsRead(graphic, evenDimmed)).Select(SurfaceRectOf).Concat(speakers.Select(SurfaceRectOf))];
    }

    /// <summary>
    /// The graphics drawn over the mask of the topmost dialog, or all of them while none is open. What such a mask darkens is the
    /// screen behind the dialog, which the player is not reading now, so the skip button may stand over it where no place is clear.
    /// </summary>
    private static IEnumerable<Graphic> Undimmed(DrawItem[] drawn)
    {
        var masks = UIManager.UI.allWindows.Select(view => view.blackBg?.Node).OfType<Node>().ToList();
        int lastMask = Array.FindLastIndex(drawn,
            item => item.Alpha * item.Drawable.Alpha > 0 && masks.Exists(item.Drawable.Node.IsWithin));
        return Drawn(drawn.Skip(lastMask + 1));
    }

    private static IEnumerable<Graphic> Drawn(IEnumerable<DrawItem> items) => items.Select(item => item.Drawable).OfType<Graphic>();

    /// <summary>
    /// Whether the graphic shows something that the skip button must leave in view: the step's words and pointer, its target, and
    /// any count, caption or icon, of those that the step darkens only when <paramref name="evenDimmed"/>.
    /// </summary>
    private bool IsRead(Graphic graphic, bool evenDimmed)
    {
        var node = graphic.Node;
        bool isLesson = node.IsWithin(speech) || (Target is { } target && node.IsWithin(target));
        bool isOwnOrDimmed = node.IsWithin(Node) || (IsDark && !evenDimmed);
        if (node is not Engine.Widget || graphic.Alpha <= 0 || IsLight(graphic) || (isOwnOrDimmed && !isLesson))
        {
            return false;
        }

        var size = SurfaceRectOf(graphic).Size;
        return size.X < BackdropShare * Camera.SurfaceWidth && size.Y < Camera.SurfaceHeight / 2;
    }

    /// <summary>A glow or rays around something, which hide nothing where they are covered.</summary>
    private static bool IsLight(Graphic graphic) => graphic is Image { Sprite.Name: "kit/glow" or "kit/rays" };

    private static Rect SurfaceRectOf(Graphic graphic) => SurfaceRectOf(graphic.Widget, graphic.Bounds);

    private static Rect SurfaceRectOf(Engine.Widget widget) => SurfaceRectOf(widget, widget.Rect);

    private static Rect SurfaceRectOf(Engine.Widget widget, Rect box) =>
        Rect.Spanning(widget.LocalToSurface(box.Min), widget.LocalToSurface(box.Max));

    private void ShowTip(GuideVo step, Vec2 anchor)
    {
        // A merge cell can be in any column, so the words keep to the middle and follow only its row.
        var origin = IsMergeCellStep ? anchor with { X = 0 } : anchor;
        if (step.Avatar > 0)
        {
            var place = InWindow(origin + new Vec2(step.AvatarX, step.AvatarY), new Vec2(SpeakerWidth));
            speech.With(Speaker(step).At(place).Entering(0, 0.3f));
        }

        if (step.Tip != 0)
        {
            speech.With(Bubble(step, origin).Entering(0.05f, 0.2f));
        }

        if ((PointerKind)step.ArrowType != PointerKind.None)
        {
            var pointer = PointerOf(step).At(anchor + new Vec2(step.ArrowX, step.ArrowY));
            speech.With(pointer);
            if ((PointerKind)step.ArrowType == PointerKind.DraggingHand)
            {
                pointer.Add<UIMove>().SetMove(new Vec3(step.ArrowMoveX, step.ArrowMoveY, 0), DragSeconds, LoopMode.Restart);
            }
        }
    }
}
