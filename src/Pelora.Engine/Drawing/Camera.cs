using System.Numerics;

namespace Pelora.Engine;

/// <summary>
/// Looks along +z from its node and maps the world onto the game surface. Screen points are points of that surface, with the origin at
/// the bottom left; their z is the distance in front of the camera. The conversions work whether or not the camera is switched on.
/// </summary>
public sealed class Camera : Component
{
    public const float SurfaceWidth = 768;
    public const float SurfaceHeight = 1280;

    /// <summary>How many world units the interface camera sees from side to side.</summary>
    public const float WorldWidth = 8.8416f;

    /// <summary>Interface units to a world unit.</summary>
    public const float PointsPerUnit = SurfaceWidth / WorldWidth;

    private const float StandardDistance = 10;
    private const float NearestDepth = 0.01f;

    private static Camera? interfaceCamera;
    private static Camera? main;

    /// <summary>The orthographic camera that canvases are seen through. It belongs to no scene and is always there.</summary>
    public static Camera Interface => interfaceCamera ??= Orthographic("InterfaceCamera");

    /// <summary>Draws whatever is under no canvas: the newest camera of the scene, or the interface camera if there is none.</summary>
    public static Camera Main
    {
        get => main ?? Interface;
        set => main = value;
    }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = SurfaceHeight / 2 / PointsPerUnit;

    /// <summary>The vertical angle of view in degrees; 0 makes the camera orthographic.</summary>
    public float FieldOfView { get; set; }

    public bool IsPerspective => FieldOfView > 0;

    internal bool IsOn => this == interfaceCamera || (Enabled && Node.ActiveInScene);

    private static Vec2 Centre => new(SurfaceWidth / 2, SurfaceHeight / 2);

    /// <summary>A camera that sees just what the interface camera sees, until it is moved or resized.</summary>
    public static Camera Orthographic(string name) => new Node(name) { LocalPosition = new Vec3(0, 0, -StandardDistance) }.Add<Camera>();

    /// <summary>A perspective camera at the origin. What it sees is drawn far to near, beneath everything else.</summary>
    public static Camera Perspective(string name, float fieldOfView) => new Node(name).Add(new Camera { FieldOfView = fieldOfView });

    public Vec3 WorldToScreen(Vec3 world)
    {
        var seen = world - Node.WorldPosition;
        return new Vec3(Centre + new Vec2(seen.X, seen.Y) * ScaleAt(seen.Z), seen.Z);
    }

    public Vec3 ScreenToWorld(Vec3 screen) =>
        Node.WorldPosition + new Vec3((new Vec2(screen.X, screen.Y) - Centre) / ScaleAt(screen.Z), screen.Z);

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vec3 ScreenToWorld(Vec2 screen) => ScreenToWorld(new Vec3(screen, -Node.WorldPosition.Z));

    /// <summary>Where a point lies across the surface, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vec3 WorldToViewport(Vec3 world) => WorldToScreen(world) / new Vec3(SurfaceWidth, SurfaceHeight, 1);

    public Ray RayThrough(Vec2 screen)
    {
        var origin = IsPerspective ? Node.WorldPosition : ScreenToWorld(new Vec3(screen, 0));
        return new Ray(origin, Vec3.Normalize(ScreenToWorld(new Vec3(screen, 1)) - origin));
    }

    /// <summary>Maps a flat drawing onto the surface. In perspective the whole of it shrinks by the distance of its origin.</summary>
    internal Matrix3x2 Project(in Matrix4x4 localToWorld)
    {
        var origin = WorldToScreen(localToWorld.Translation);
        var scale = IsPerspective && origin.Z < NearestDepth ? 0 : ScaleAt(origin.Z);
        return new Matrix3x2(
            localToWorld.M11 * scale, localToWorld.M12 * scale, localToWorld.M21 * scale, localToWorld.M22 * scale, origin.X, origin.Y);
    }

    protected override void OnCreated() => main = this;

    protected override void OnDestroyed() => main = main == this ? null : main;

    private float ScaleAt(float depth) =>
        Centre.Y / (IsPerspective ? MathF.Max(depth, NearestDepth) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) : OrthographicSize);
}
