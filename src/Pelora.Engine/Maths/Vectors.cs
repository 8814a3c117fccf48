namespace Pelora.Engine;

public static class Vectors
{
    extension(Vec3 v)
    {
        public Vec2 XY => new(v.X, v.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vec3 Normalized => v.LengthSquared() > 1e-10f ? Vec3.Normalize(v) : Vec3.Zero;

        /// <summary>A step of at most that length towards the target, never past it.</summary>
        public Vec3 MovedTowards(Vec3 target, float step) => Vec3.Distance(v, target) <= step ? target : v + (target - v).Normalized * step;
    }

    extension(Vec2 v)
    {
        public Vec2 Normalized => v.LengthSquared() > 1e-10f ? Vec2.Normalize(v) : Vec2.Zero;

        public Vec3 WithZ(float z = 0) => new(v, z);
    }
}
