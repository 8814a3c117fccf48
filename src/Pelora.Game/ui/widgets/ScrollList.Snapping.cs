namespace Pelora.Game;

// A list that has slowed down can ease on to the line nearest a marker.
public sealed partial class ScrollList
{
    private const float LeastSnapPosition = 0.1f;

    public bool IsSnap;

    /// <summary>The marker.</summary>
    public Node? snapCenterTran;

    public float snapSpeed = 3;

    /// <summary>The speed below which the list counts as having slowed down.</summary>
    public float snapInterval = 5;

    /// <summary>Whether the content is still moving too fast to snap.</summary>
    public bool IsMoving => MathF.Abs(scrollRect.Velocity.X) >= snapInterval || MathF.Abs(scrollRect.Velocity.Y) >= snapInterval;

    protected override void LateUpdate()
    {
        if (!IsSnap || IsMoving || scrollRect.IsDragging || snapCenterTran is null || items.Count == 0)
        {
            return;
        }

        float next = float.Lerp(Scrolled, SnapTarget(NearestLine(snapCenterTran)), Math.Clamp(Time.Delta * snapSpeed, 0, 1));
        if (MathF.Abs(next) >= LeastSnapPosition)
        {
            Scrolled = next;
        }
    }

    private int NearestLine(Node marker)
    {
        int line = 0;
        float least = float.PositiveInfinity;
        foreach (var item in items)
        {
            var apart = item.WorldPosition - marker.WorldPosition;
            float distance = MathF.Abs(IsVertical ? apart.Y : apart.X);
            if (distance <= least)
            {
                (line, least) = (replaceNameDic[item] / MaxPerLine, distance);
            }
        }

        return line;
    }

    private float SnapTarget(int line)
    {
        if (items.Count <= MaxPerLine)
        {
            return 0;
        }

        int linePitch = (int)Along(Pitch);
        float wholeLines = (LinesInView(withOffsets: false) * linePitch) - Along(Gap);
        return (line * linePitch) - (int)MathF.Max(0, Along(Widget.Size) - wholeLines);
    }
}
