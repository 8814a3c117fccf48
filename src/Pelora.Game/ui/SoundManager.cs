namespace Pelora.Game;

/// <summary>Plays sound effects by name and one looping piece of music, and keeps the player's two switches.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const string Click = "UIClickSound";

    // Whatever the names say, 1 means off: a fresh install, with neither key, has both on.
    private const string SoundKey = "sound_enabled";
    private const string MusicKey = "music_enabled";

    /// <summary>Keeps a dozen pieces that break together from stacking one sound a dozen times.</summary>
    private const int RepeatGuardSteps = 4;

    private readonly List<Voice> pools = [];
    private readonly Voice audioSource = new() { Loop = true };
    private readonly Dictionary<string, int> soundsCd = [];

    /// <summary>Raised with the name of each effect that really starts.</summary>
    public event Action<string>? Played;

    public static bool IsSoundEnabled => Preferences.GetInt(SoundKey) == 0;

    public static bool IsMusicEnabled => Preferences.GetInt(MusicKey) == 0;

    /// <summary>Plays an effect, if the player has sound on.</summary>
    public static void Play(string soundName) => Instance.PlaySound(soundName);

    public void PlaySound(string soundName)
    {
        if (!IsSoundEnabled || Time.Frame < soundsCd.GetValueOrDefault(soundName))
        {
            return;
        }

        soundsCd[soundName] = Time.Frame + RepeatGuardSteps;
        if (ResourceManager.Instance.LoadSound(soundName) is { } clip)
        {
            var voice = IdleVoice();
            voice.Clip = clip;
            voice.Play();
            Played?.Invoke(soundName);
        }
    }

    public void PlayMusic(string musicName)
    {
        audioSource.Clip = ResourceManager.Instance.StreamSound(musicName);
        audioSource.Muted = !IsMusicEnabled;
        audioSource.Play();
    }

    public void SetSoundEnabled(bool soundEnabled) => Preferences.SetInt(SoundKey, soundEnabled ? 0 : 1);

    public void SetMusicEnabled(bool musicEnabled)
    {
        Preferences.SetInt(MusicKey, musicEnabled ? 0 : 1);
        audioSource.Muted = !musicEnabled;
    }

    public void ToggleSound() => SetSoundEnabled(!IsSoundEnabled);

    public void ToggleMusic() => SetMusicEnabled(!IsMusicEnabled);

    protected override void OnDestroyed() => audioSource.Stop();

    private Voice IdleVoice()
    {
        var voice = pools.Find(static voice => !voice.IsPlaying);
        if (voice is null)
        {
            pools.Add(voice = new Voice());
        }

        return voice;
    }
}
