namespace Pelora.Engine;

/// <summary>
/// Stock motions. The rhythmic ones go through whole beats, so they loop without a seam, and a phase from 0 to 1 sets neighbours apart.
/// The others happen once and end at rest, unless their name says otherwise.
/// </summary>
public static class Motions
{
    extension(Clip clip)
    {
        /// <summary>Floats up and down.</summary>
        public Clip Bob(float pixels = 4, int beats = 1, float phase = 0) => clip.Drive(Channel.Y, t => pixels * Wave(t, beats, phase));

        /// <summary>Floats from side to side.</summary>
        public Clip Drift(float pixels = 4, int beats = 1, float phase = 0) => clip.Drive(Channel.X, t => pixels * Wave(t, beats, phase));

        /// <summary>Rocks about its pivot, like a tail or a weed.</summary>
        public Clip Sway(float degrees = 6, int beats = 1, float phase = 0) =>
            clip.Drive(Channel.Angle, t => degrees * Wave(t, beats, phase));

        /// <summary>Swells and shrinks.</summary>
        public Clip Pulse(float amount = 0.06f, int beats = 1, float phase = 0) =>
            clip.Stretch(t => amount * Wave(t, beats, phase), sideways: 1);

        /// <summary>Grows taller as it grows thinner, and back.</summary>
        public Clip Breathe(float amount = 0.03f, int beats = 1, float phase = 0) =>
            clip.Stretch(t => amount * Wave(t, beats, phase), sideways: -1);

        /// <summary>Narrows and widens, like a fin seen edge on.</summary>
        public Clip Flap(float amount = 0.3f, int beats = 1, float phase = 0) =>
            clip.Drive(Channel.ScaleX, t => 1 - amount * Swell(t, beats, phase));

        /// <summary>Brightens and dims.</summary>
        public Clip Glow(float amount = 0.25f, int beats = 1, float phase = 0) =>
            clip.Drive(Channel.Brightness, t => 1 + amount * Swell(t, beats, phase));

        /// <summary>Fades down to <paramref name="faintest"/> and back.</summary>
        public Clip Twinkle(float faintest = 0.3f, int beats = 1, float phase = 0) =>
            clip.Drive(Channel.Alpha, t => float.Lerp(1, faintest, Swell(t, beats, phase)));

        /// <summary>Turns at a steady pace, counter-clockwise for positive turns.</summary>
        public Clip Spin(float turns = 1) => clip.Drive(Channel.Angle, t => 360 * turns * t);

        /// <summary>Turns about the upright axis, like a coin.</summary>
        public Clip Flip(float turns = 1) => clip.Drive(Channel.ScaleX, t => float.CosPi(2 * turns * t));

        /// <summary>A fish's stroke: the body rides it, and whichever of the usual fins the drawing has beat along.</summary>
        public Clip Swim(int beats = 2, float effort = 1) => clip
            .Part("tail").Sway(11 * effort, beats).Flap(0.2f * effort, beats * 2, 0.25f)
            .Part("dorsal", "fin-back").Sway(3 * effort, beats, 0.3f)
            .Part("belly", "fin-belly").Sway(6 * effort, beats, 0.6f)
            .Part("side-fin", "fin").Sway(16 * effort, beats, 0.4f)
            .Body().Bob(3 * effort).Sway(1.5f * effort, 1, 0.25f).Breathe(0.012f * effort, beats);

        /// <summary>Grows from nothing, a little too far, and settles.</summary>
        public Clip Pop() => clip.Scale(0, (1, 1, Ease.OutBack));

        /// <summary>Swells, then shrinks to nothing and stays so.</summary>
        public Clip Vanish() => clip.Scale(1, (0.3f, 1.2f, Ease.OutQuad), (1, 0, Ease.InQuad));

        /// <summary>Swells quickly and settles, like a counter that has changed.</summary>
        public Clip Bump(float amount = 0.2f) => clip.Scale(1, (0.3f, 1 + amount, Ease.OutQuad), (0.7f, 1 - amount / 5), 1);

        /// <summary>Flattens and springs back like jelly. Add <see cref="Clip.Around"/> to keep its foot on the ground.</summary>
        public Clip Squash(float amount = 0.2f) => clip.Stretch(t => -amount * Ring(t, 1.5f), sideways: -1);

        /// <summary>Rocks to and fro, less each time.</summary>
        public Clip Wobble(float degrees = 10, int swings = 3) => clip.Drive(Channel.Angle, t => degrees * Ring(t, swings));

        /// <summary>Rattles from side to side, less each time.</summary>
        public Clip Shake(float pixels = 6, int swings = 4) => clip.Drive(Channel.X, t => pixels * Ring(t, swings));

        /// <summary>Crouches, leaps and lands.</summary>
        public Clip Hop(float pixels = 24) => clip
            .MoveY((0.2f, 0), (0.5f, pixels, Ease.OutQuad), (0.78f, 0, Ease.InQuad))
            .ScaleY(1, (0.18f, 0.86f), (0.34f, 1.1f), (0.72f, 1), (0.84f, 0.9f), 1)
            .ScaleX(1, (0.18f, 1.12f), (0.34f, 0.93f), (0.72f, 1), (0.84f, 1.08f), 1);

        /// <summary>Swings open about its pivot, like a lid, and stays open.</summary>
        public Clip Hinge(float degrees, float from = 0) => clip.Turn(from, (1, degrees, Ease.OutBack));

        /// <summary>Shuts and opens an eye at a share of the clip's length.</summary>
        public Clip Blink(float at = 0.8f)
        {
            var half = 0.09f / clip.Length;
            return clip.ScaleY((at - half, 1), (at, 0.1f), (at + half, 1));
        }

        /// <summary>Lights up at once and dims back.</summary>
        public Clip Flash(float amount = 0.7f) => clip.Brighten(1, (0.15f, 1 + amount, Ease.OutQuad), 1);

        /// <summary>Sweeps a glint across the body or a node, between two shares of the clip's length.</summary>
        public Clip Glint(float from = 0, float to = 0.3f) => clip.Drive(Channel.Shine, t => Math.Clamp((t - from) / (to - from), 0, 1));

        public Clip FadeIn() => clip.Fade(0, 1);

        public Clip FadeOut() => clip.Fade(1, 0);

        /// <summary>Keeps it unseen for the whole clip.</summary>
        public Clip Hide() => clip.Fade(0);

        private Clip Stretch(Func<float, float> amount, float sideways) =>
            clip.Drive(Channel.ScaleY, t => 1 + amount(t)).Drive(Channel.ScaleX, t => 1 + sideways * amount(t));
    }

    /// <summary>Swings between -1 and 1, starting from 0.</summary>
    private static float Wave(float t, float beats, float phase) => float.SinPi(2 * (t * beats + phase));

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    private static float Swell(float t, float beats, float phase) => (1 - float.CosPi(2 * (t * beats + phase))) / 2;

    /// <summary>A wave that dies away, with its first crest near 1.</summary>
    private static float Ring(float t, float swings) => Wave(t, swings, 0) * MathF.Pow((1 - t) / (1 - 0.25f / swings), 2);
}
