namespace Pelora.Engine;

/// <summary>Gives things in a template their clips.</summary>
public static class AnimationBuilders
{
    /// <summary>Adds the clips to the node's <see cref="Animator"/>, making one if need be. Its first clip plays by itself.</summary>
    public static T Animated<T>(this T thing, params Clip[] clips) where T : IHasNode => thing.Animated(out _, clips);

    public static T Animated<T>(this T thing, out Animator animator, params Clip[] clips) where T : IHasNode
    {
        animator = thing.Node.Get<Animator>() ?? thing.Node.Add(new Animator());
        animator.Clips = animator.Clips.Count == 0 ? clips : [.. animator.Clips, .. clips];
        return thing;
    }

    /// <summary>Starts its looping clips at a random point, so that a crowd does not move in step.</summary>
    public static T OutOfStep<T>(this T thing) where T : IHasNode
    {
        thing.Animated(out var animator);
        animator.LoopsStartAnywhere = true;
        animator.Rewind();
        return thing;
    }
}
