namespace Pelora.Game;

/// <summary>How a locked card says no.</summary>
internal static class Refusal
{
    public const string Sound = "LockSound";

    private const float RattleSeconds = 0.2f;

    public static void Rattle(this IHasNode thing, float degrees, int vibrato, float randomness)
    {
        thing.StopTweens();
        thing.Turned(0).ShakeAngles(RattleSeconds, new Vec3(0, 0, degrees), vibrato, randomness);
    }

    /// <summary>Draws the eye to the line that says what is missing.</summary>
    public static void Flinch(this IHasNode thing)
    {
        thing.StopTweens();
        thing.ScaleTo(0.9f, 0.1f).Then(() => thing.ScaleTo(1, 0.2f));
    }
}
