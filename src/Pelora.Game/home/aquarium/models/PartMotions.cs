/*
 * Adds secondary motion to a clip, part by part. Enlivening walks through the drawing's part
 * names, cuts each down to its role and looks that up in Roles, whose entry moves the part. Beats
 * sets how many strokes fit in the clip and effort how wide many of them are. AnimalClips and
 * DecorationClips call it first and then add the motion of the whole body.
 */
namespace Pelora.Game;

/// <summary>
/// Brings a drawing to life from the names of its parts. What comes before a number or a dash is the part's role, so "frond2" and
/// "frond-left" both sway as fronds, each a little after its neighbour. Parts with no role here keep still.
/// </summary>
public static class PartMotions
{
    /// <summary>
    /// Parts 0, 1 and 2 get the phases 0, 0.23 and 0.46. Parts without a role count too, so
    /// reordering a drawing shifts its phases.
    /// </summary>
    private const float PhaseStep = 0.23f;
    /// <summary>
    /// Walks of 2 seconds still blink, but runs of 0.7 and clicks of 1.1 do not.
    /// </summary>
    private const float ShortestBlinkingClip = 2;

    /// <summary>
    /// Cycles are whole multiples of beats, so a loop ends where it began. A wing at effort 1
    /// narrows from 1 to 0.6 and back. A bubble climbs from -15 to 55, and its alpha is 0 at both
    /// ends, which hides the jump back down.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<string, Motion> Roles = new()
    {
        ["tail"] = (clip, beats, effort, _) => clip.Sway(5 * effort, 2 * beats).Flap(0.24f * effort, 2 * beats, 0.25f),
        ["fluke"] = (clip, beats, effort, _) => clip.Sway(11 * effort, beats, 0.4f),
        ["fin"] = (clip, beats, effort, phase) => clip.Sway(3 * effort, beats, phase).Breathe(0.03f, 2 * beats, phase),
        ["flipper"] = (clip, beats, effort, phase) => clip.Sway(11 * effort, 2 * beats, phase),
        ["paddle"] = (clip, beats, effort, phase) => clip.Sway(13 * effort, beats, phase),
        ["wing"] = (clip, beats, effort, _) => clip.Drive(Channel.ScaleY, t => 1 - 0.2f * effort * (1 - float.CosPi(2 * beats * t))),
        ["arm"] = Swaying(7),
        ["claw"] = Swaying(9),
        ["leg"] = (clip, beats, effort, phase) => clip.Sway(6 * effort, 2 * beats, 2 * phase),
        ["streamer"] = Swaying(8),
        ["feeler"] = Swaying(5),
        ["curl"] = Swaying(7),
        ["hair"] = Swaying(3),
        ["head"] = Swaying(2),
        ["hat"] = Swaying(3),
        ["crest"] = Swelling(0.04f),
        ["spout"] = Swelling(0.12f),
        ["eyes"] = (clip, _, _, _) => clip.Length >= ShortestBlinkingClip ? clip.Blink() : clip,
        ["frond"] = Swaying(4),
        ["chain"] = Swaying(5),
        ["pendant"] = Swaying(7),
        ["flag"] = (clip, beats, _, phase) => clip.Sway(6, 2 * beats, phase).Flap(0.25f, 3 * beats, phase),
        ["sail"] = (clip, beats, effort, _) => clip.Breathe(0.025f * effort, beats),
        ["pipe"] = (clip, beats, effort, phase) => clip.Breathe(0.035f * effort, 2 * beats, phase),
        ["float"] = (clip, beats, effort, _) => clip.Bob(3 * effort, beats).Sway(4 * effort, beats, 0.25f),
        ["peek"] = (clip, _, _, _) => clip.MoveY((0.45f, 0), (0.55f, -30), (0.8f, -30), (0.92f, 0, Ease.OutBack)),
        ["propeller"] = (clip, beats, _, _) => clip.Drive(Channel.ScaleY, t => float.CosPi(6 * beats * t)),
        ["beam"] = (clip, beats, _, _) => clip.Flap(0.9f, beats),
        ["glow"] = (clip, beats, _, phase) => clip.Twinkle(0.35f, beats, phase),
        ["glint"] = (clip, beats, _, phase) => clip.Pulse(0.5f, beats, phase).Twinkle(0, beats, phase + 0.25f),
        ["bubble"] = (clip, beats, _, phase) => clip
            .Drive(Channel.Y, t => 70 * ((t * beats + phase) % 1) - 15)
            .Drive(Channel.Alpha, t => 2 * float.SinPi((t * beats + phase) % 1))
            .Drift(4, 2 * beats, phase),
    };

    /// <summary>
    /// Enlivening ignores the returned clip, so a motion must change the one it is given.
    /// </summary>
    private delegate Clip Motion(Clip clip, int beats, float effort, float phase);

    /// <summary>Adds the motion of every part of the drawing, and aims the clip at the whole body again.</summary>
    public static Clip Enlivening(this Clip clip, Puppet drawing, int beats = 1, float effort = 1)
    {
        foreach (var (index, part) in drawing.PartNames.Index())
        {
            // The match is case-sensitive, and a name that starts with a digit gives an empty
            // role, which has no entry.
            var role = string.Concat(part.TakeWhile(char.IsLetter));
            // With no entry the whole call is skipped, arguments included, so the clip is not even
            // aimed at that part.
            Roles.GetValueOrDefault(role)?.Invoke(clip.Part(part), beats, effort, index * PhaseStep);
        }
        // Otherwise a caller's next Bob or Sway would move the last part that was aimed at.
        return clip.Body();
    }

    private static Motion Swaying(float degrees) => (clip, beats, effort, phase) => clip.Sway(degrees * effort, beats, phase);

    private static Motion Swelling(float amount) => (clip, beats, effort, phase) => clip.Pulse(amount * effort, beats, phase);
}
