/*
 * Sums member sizes along one axis and takes the largest across it, then places members in order,
 * stepping a corner by each size plus the gap.
 */
namespace Pelora.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class LineLayout(Axis axis) : LayoutGroup
{
    public float Gap { get; set; }

    protected override int Settings() => Gap.GetHashCode();

    protected override Vec2 Measure()
    {
        // Held at 0 so that an empty line does not measure minus one gap.
        float length = Gap * Math.Max(0, Members.Count - 1);
        float breadth = 0;
        foreach (var member in Members)
        {
            var size = SizeOf(member);
            length += size[(int)axis];
            breadth = MathF.Max(breadth, size[1 - (int)axis]);
        }

        return axis == Axis.Horizontal ? new Vec2(length, breadth) : new Vec2(breadth, length);
    }

    protected override void Arrange(Vec2 topLeft, Vec2 content)
    {
        foreach (var member in Members)
        {
            var size = SizeOf(member);
            if (axis == Axis.Horizontal)
            {
                // Alignment counts from the bottom but the drop from the top: at 0.25, a member 40
                // high in a row of 100 drops 45.
                Place(member, topLeft - new Vec2(0, (content.Y - size.Y) * (1 - Alignment.Y)));
                topLeft.X += size.X + Gap;
            }
            else
            {
                Place(member, topLeft + new Vec2((content.X - size.X) * Alignment.X, 0));
                topLeft.Y -= size.Y + Gap;
            }
        }
    }
}
