using System.Numerics;

namespace Pelora.Engine;

// Works out and draws each particle from its number and its age.
public sealed partial class Particles
{
    private const float WeavesPerSecond = 1.1f;

    internal override bool OnlyGathers => true;

    protected internal override void Draw(DrawContext context)
    {
        for (var i = 0; i < Sprays.Length; i++)
        {
            var spray = Sprays[i];
            var lead = (spray.Prewarmed ? spray.Life.Max : 0) - spray.Delay;
            Draw(context, spray, seed + (uint)i * 7919, Age + lead, stoppedAfter + lead);
        }
    }

    /// <summary>The distance covered by something that started at speed 1, and by something pulled from rest with strength 1.</summary>
    private static (float Thrown, float Pulled) Travel(float drag, float age)
    {
        if (drag <= 0)
            return (age, age * age / 2);
        var thrown = (1 - MathF.Exp(-drag * age)) / drag;
        return (thrown, (age - thrown) / drag);
    }

    private void Draw(DrawContext context, Spray spray, uint spraySeed, float clock, float stoppedAt)
    {
        if (clock < 0 || stoppedAt < 0)
            return;

        // A burst is dealt evenly round its fan, since pure chance leaves clumps and gaps.
        for (var n = 0; n < spray.Count && clock < spray.Life.Max; n++)
            Draw(context, spray, new Dice(spraySeed, n), clock, n, spray.Count);

        var last = (int)MathF.Ceiling(MathF.Min(clock, MathF.Min(spray.Duration, stoppedAt)) * spray.Rate);
        for (var n = Math.Max(0, (int)((clock - spray.Life.Max) * spray.Rate)); n < last; n++)
            Draw(context, spray, new Dice(spraySeed, spray.Count + n), clock - n / spray.Rate, 0, 1);
    }

    private void Draw(DrawContext context, Spray spray, Dice dice, float age, int slice, int slices)
    {
        var progress = age / spray.Life.At(dice.Roll());
        if (progress >= 1 || Art.Load(spray.Pictures[(int)(dice.Roll() * spray.Pictures.Length)]) is not { } sprite)
            return;

        var heading = Angles.Direction(spray.Direction + spray.Spread * ((slice + dice.Roll()) / slices - 0.5f));
        var velocity = heading * spray.Speed.At(dice.Roll());
        var (thrown, pulled) = Travel(spray.Drag, age);
        var phase = dice.Roll() * 2;
        var position = new Vec2(dice.Roll() - 0.5f, dice.Roll() - 0.5f) * spray.Area + heading * spray.Radius.At(dice.Roll())
            + velocity * thrown + new Vec2(spray.Weave * float.SinPi(2 * WeavesPerSecond * age + phase), -spray.Gravity * pulled);

        var motion = velocity * MathF.Exp(-spray.Drag * age) - Vec2.UnitY * spray.Gravity * thrown;
        var angle = float.DegreesToRadians(spray.Angle.At(dice.Roll()) + spray.Spin.At(dice.Roll()) * age)
            + (spray.FacesMotion ? MathF.Atan2(motion.Y, motion.X) : 0);
        var scale = spray.Size.At(dice.Roll()) * Keyframe.Sample(spray.Growth, progress) / sprite.Size.X;
        var tumble = spray.Tumble > 0 ? float.CosPi(2 * spray.Tumble * age + phase) : 1;

        var toPixels = Matrix3x2.CreateTranslation(sprite.Size / -2) * Matrix3x2.CreateScale(scale, -scale * tumble)
            * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position)
            * Matrix3x2.CreateScale(1 / PixelsPerUnit) * context.LocalToPixels;
        if (spray.StaysBehind)
            toPixels.Translation += LeftBehind(context, age);

        // From textures that many pictures share: in a window, pictures that follow one another from one texture with one tint and
        // blend are gathered into a single call, which the graphics library records in a fraction of the time that a call for each
        // takes. Gathering a blast's particles into one mesh for each picture, across the order they are drawn in, measured slower.
        var raster = sprite.Rasters.At(context.PixelScale / PixelsPerUnit * scale);
        Renderer.ParticlesDrawn++;
        var colour = spray.Tint.WithAlpha(spray.Tint.A * Keyframe.Sample(spray.Fade, progress));
        context.DrawRaster(raster, toPixels, colour, spray.Additive, shared: true, band: sprite.Band);
    }

    /// <summary>From where the emitter is to where it was that long ago, in the canvas's pixels.</summary>
    private Vec2 LeftBehind(DrawContext context, float age)
    {
        var camera = context.Item.Camera;
        var then = wake?.PositionAt(Time.Exact - age) ?? Node.WorldPosition;
        return Vec2.TransformNormal((camera.WorldToScreen(then) - camera.WorldToScreen(Node.WorldPosition)).XY, context.SurfaceToPixels);
    }

    /// <summary>Chance for one particle, which falls the same way on every frame.</summary>
    private struct Dice(uint seed, int particle)
    {
        private uint state = seed ^ ((uint)particle * 0x85EBCA6B);

        /// <summary>From 0 up to, but not including, 1.</summary>
        public float Roll()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
