namespace Pelora.Game;

/// <summary>The sound and music switches, which the settings tab and the level's settings share.</summary>
internal static class AudioSwitches
{
    private const float Width = 306;

    public static Widget Sound(string eventPrefix) =>
        Row(nameof(Sound), "settings/sound", "settings.sound", SoundManager.IsSoundEnabled, SoundManager.Instance.ToggleSound, eventPrefix);

    public static Widget Music(string eventPrefix) =>
        Row(nameof(Music), "settings/music", "settings.music", SoundManager.IsMusicEnabled, SoundManager.Instance.ToggleMusic, eventPrefix);

    /// <summary>Keeps the names of the switches on a card at one size, where one of them would otherwise shrink alone.</summary>
    public static T Alike<T>(T card) where T : IHasNode => card.Alike(card.Node.GetAllInChildren<Label>(includeInactive: true));

    private static Widget Row(string name, string art, string textId, bool isOn, Action flip, string eventPrefix)
    {
        var control = Kit.Switch(turnedOn =>
        {
            // The switch clicks after the flip, and this click before it, so one is heard whichever way the sound goes.
            SoundManager.Play(SoundManager.Click);
            flip();

            // The event reports the muting: "On" means silent.
            FireBaseManager.Instance.PutEvent(eventPrefix + name + (turnedOn ? "Off" : "On"));
        });
        control.SetSilently(isOn);
        return Ui.Box(
            Kit.Icon(art, 68).Anchored(Anchors.Left).At(34, 0),
            Kit.Heading(textId, 28).OneLine().Aligned(TextAlign.Left).Stretch(76, 0, 134, 0),
            control.Named(name).Anchored(Anchors.Right).Pivot(1, 0.5f)).Size(Width, 80);
    }
}
