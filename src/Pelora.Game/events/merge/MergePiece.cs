namespace Pelora.Game;

/// <summary>A piece's picture and motions. Cells hand these to each other as pieces move; its home is its parent's middle.</summary>
public sealed class MergePiece : WidgetComponent
{
    private const int FlightOrder = 4010;

    /// <summary>Above the board while a tutorial lifts it out of the dark.</summary>
    private const int TutorialFlightOrder = 5460;

    private const float GlideSeconds = 0.1f;
    private const float MeetSeconds = 0.067f;
    private const float DropSecondsPerUnit = 0.001f;
    private const float TossSeconds = 0.6f;
    private const float TossSecondsPerUnit = 0.000147f;
    private const float TossHeight = 200;
    private const float NudgeSeconds = 0.2f;
    private const float NudgeReach = 9;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 3.2f).Breathe(0.02f),
        Clip.Once("add", 0.4f).Scale(0.6f, (0.4f, 1.35f), (0.7f, 0.94f), 1).Flash().Then("idle"),
        Clip.Once("click", 0.3f).Squash(0.16f).Then("idle"),
        Clip.Once("create", 0.3f).Around(0, -44).Squash(0.24f).Then("idle"),
    ];

    private Image icon = null!;
    private Node crown = null!;
    private Animator childAni = null!;

    private Vec3 Offset => new(Node.Place, 0);

    public static MergePiece Create()
    {
        var piece = new MergePiece();
        return Ui.Box(
            piece.icon = Kit.Icon(null, 106).At(0, 2).Animated(out piece.childAni, Clips).OutOfStep(),
            piece.crown = Kit.Icon("kit/star", 34).At(38, -36).Node).Add(piece);
    }

    /// <summary>Shows a piece, or nothing. One that cannot merge any further wears a star.</summary>
    public void Show(MergeItemVo? row)
    {
        Node.Active = row is not null;
        if (row is not null)
        {
            icon.Sprite = Art.Load(MergeRules.ArtOf(row.Id));
            crown.Active = row.IsHighest;
        }
    }

    public void PlayAni(string name) => childAni.Play(name);

    /// <summary>Cuts any flight short, at home.</summary>
    public void Rest()
    {
        Node.StopTweens(complete: true);
        this.At(0, 0).Scaled(1);
    }

    public void GlideHome() => Node.SlideTo(Vec2.Zero, GlideSeconds);

    /// <summary>Slips into its cell, and there becomes the next piece of its chain.</summary>
    public void MergeInto(MergeItemVo row) => Node.SlideTo(Vec2.Zero, MeetSeconds).Then(() =>
    {
        Show(row);
        PlayAni("add");
    });

    /// <summary>Flies straight home from a button, swelling on the way.</summary>
    public void DropFrom(Vec3 start, Action onLanded)
    {
        var from = TakeOff(start);
        Fly(from.Length() * DropSecondsPerUnit, onLanded, t =>
            this.At(from.XY * (1 - Ease.OutQuad.Apply(t))).Scaled(t < 0.4f ? t * 3 : float.Lerp(1.2f, 1, (t - 0.4f) / 0.6f)));
    }

    /// <summary>Flies home in an arc from the animal that gave it.</summary>
    public void TossFrom(Vec3 start, Action onLanded)
    {
        var from = TakeOff(start);
        var over = from + new Vec3(0, TossHeight, 0);
        Fly(TossSeconds + from.Length() * TossSecondsPerUnit, onLanded, t =>
            this.At(Bezier.CalculateCubicBezierPoint(Ease.OutQuad.Apply(t), from, over, Vec3.Zero).XY).Scaled(MathF.Min(t * 3, 1)));
    }

    /// <summary>Leans twice towards the piece that it could merge with.</summary>
    public void NudgeTowards(Vec3 twin)
    {
        Rest();
        var lean = Vec2.Normalize((twin - Node.WorldPosition).XY) * NudgeReach;
        var seq = Tween.Sequence();
        foreach (float share in (float[])[1, 0.5f, 1, 0])
        {
            seq.Append(Node.SlideTo(lean * share, NudgeSeconds)).Join(Node.ScaleTo(1 + share / 10, NudgeSeconds));
        }

        seq.For(Node);
    }

    private Vec3 TakeOff(Vec3 start)
    {
        Rest();
        this.Scaled(0).SortedAt(GuideManager.IsInGuide ? TutorialFlightOrder : FlightOrder).Node.WorldPosition = start;
        return Offset;
    }

    private void Fly(float seconds, Action onLanded, Action<float> place) => Tween.Value(0, 1, seconds, place).Linear().For(Node).Then(() =>
    {
        this.Unsorted();
        PlayAni("create");
        onLanded();
    });
}
