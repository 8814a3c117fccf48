namespace Pelora.Game;

/// <summary>The preview of an animal or a decoration in a view: it idles, and performs once when asked to.</summary>
public class FishAnimation : Component
{
    private const string PreviewIdle = "Lockidle";
    private const string Fallback = "Lockactive";

    /// <summary>The drawing, for tinting it or turning it into a silhouette.</summary>
    public Puppet rigGraphic => field ??= Node.GetInChildren<Puppet>(includeInactive: true)!;

    /// <summary>Whether it is in the middle of a performance.</summary>
    public bool isPlaying { get; private set; }

    private Animator Animator => rigGraphic.Node.Get<Animator>()!;

    protected virtual string IdleClip => Animator.Has(PreviewIdle) ? PreviewIdle : "idle";

    /// <summary>Shows the glitter of a rare animal.</summary>
    public void ShowAura() => Node.GetChild(0).Shown();

    public void PlayIdle()
    {
        isPlaying = false;
        Animator.Play(IdleClip, loop: true);
    }

    /// <summary>Plays a clip once and idles again. It does nothing while another is playing.</summary>
    public void Play(string animationName)
    {
        if (isPlaying)
            return;

        var clip = TakePerformance(animationName);
        clip = Animator.Has(clip) ? clip : Fallback;
        isPlaying = Animator.Has(clip);
        Animator.Play(clip, loop: false);
    }

    /// <summary>The clip that answers a request for this one.</summary>
    protected virtual string TakePerformance(string animationName) => animationName;

    protected override void OnCreated() => Animator.Completed += _ =>
    {
        if (isPlaying)
            PlayIdle();
    };

    protected override void OnEnabled() => PlayIdle();
}
