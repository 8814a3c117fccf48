namespace Pelora.Game;

/// <summary>A glass bulb that falls like a candy, cracks at the first hit and at the second sends its light to the lighthouses.</summary>
public sealed class Light : Candy
{
    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 1.8f).Part("halo").Twinkle(0.4f).Part("filament").Glow(0.4f);

    public override bool HasOwnHitPoints => true;

    public override void TakeHit(Blow blow)
    {
        SoundManager.Play("GlassCrushSound");
        Fx.Show(showHp > 1 ? "Light_crack" : "Light_break", Position);
        base.TakeHit(blow);
    }

    public override void Explode()
    {
        LeaveBoard();
        EventSystem.SendMessage(EventType.DestoryLightTile, Position);
    }

    [Template(Piece.Candies + nameof(Light))]
    private static Light Build(Light light) =>
        Piece.Of(light, CandyType.Light, "devices/light-1", "devices/light-2").Animated(Idle).OutOfStep();
}
