namespace Pelora.Game;

/// <summary>A piece or mechanism that names the effects it shows, so that a level readies those of its own kinds while it loads.</summary>
public interface IShowsEffects
{
    /// <summary>Effects by name, as <see cref="Fx.Show(string, Vec3)"/> takes them.</summary>
    IEnumerable<string> Effects { get; }
}
