using System.Numerics;

namespace Pelora.Engine;

// Turns the clock into poses. This runs only while the scene is drawn or sorted.
public sealed partial class Animator
{
    private Clip? previous;
    private float previousTime;

    /// <summary>The seconds over which one clip's pose gives way to the next's.</summary>
    public float BlendSeconds { get; set; } = 0.08f;

    internal Pose PoseOf(string part)
    {
        var pose = clip?.Sample(part, (float)time) ?? Pose.Rest;
        var isBlending = previous is not null && elapsed < BlendSeconds && Speed > 0 && Enabled;
        if (!isBlending)
            return pose;

        // A clip that starts unseen, to pop or fade in, must not show the old pose first.
        var first = clip!.Sample(part, 0);
        var startsUnseen = first.Alpha == 0 || first.Scale == Vec2.Zero;
        return startsUnseen ? pose : Pose.Lerp(previous!.Sample(part, previousTime), pose, (float)elapsed / BlendSeconds);
    }

    internal override void Apply(ref DrawState state)
    {
        state.Animator = this;
        Apply(PoseOf(Clip.WholeBody), Node, ref state);
    }

    internal void PoseDescendant(Node node, ref DrawState state)
    {
        if (node.Name != Clip.WholeBody)
            Apply(PoseOf(node.Name), node, ref state);
    }

    private static void Apply(in Pose pose, Node node, ref DrawState state)
    {
        if (pose == Pose.Rest)
            return;
        state.LocalToWorld = new Matrix4x4(pose.ToMatrix(Vec2.Zero, 1 / PixelsPerUnit(node))) * state.LocalToWorld;
        state.IsPosed = true;
        state.Alpha *= pose.Alpha;
        state.Brightness *= pose.Brightness;
        state.Shine = MathF.Max(state.Shine, pose.Shine);
    }

    /// <summary>A clip's distances are in the pixels of the nearest art, or in interface units for a widget.</summary>
    private static float PixelsPerUnit(Node node) =>
        node.Get<ArtDrawable>()?.PixelsPerUnit
        ?? (node.IsInterface ? 1 : node.GetInChildren<ArtDrawable>()?.PixelsPerUnit ?? ArtDrawable.StandardPixelsPerUnit);
}
