/*
 * Plays effects and music through two separate sources, each with its own dictionary of clips
 * keyed by the AudioName that a clip's name parses to. The player's settings are read at each call
 * to play, and the toggles also mute the source itself. Effects play once at a given volume, while
 * music loops, beginning when the component starts.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>Plays the sound effects and the music, as far as the player's settings allow.</summary>
public sealed class AudioManager(IEnumerable<SoundClip> _soundClips, IEnumerable<SoundClip> _musicClips)
    : ComponentSingleton<AudioManager>
{
    private readonly SoundSource _soundSource = new();
    private readonly Dictionary<AudioName, SoundClip> soundClipDict = ByName(_soundClips);
    private readonly Dictionary<AudioName, SoundClip> musicClipDict = ByName(_musicClips);

    public SoundSource MusicSource { get; } = new();

    public float GetSoundLevel => _soundSource.Volume;

    public float GetMusicLevel => MusicSource.Volume;

    private static PlayerData Player => GameManager.Instance.PlayerData;

    public static AudioManager WithShippedClips()
    {
        // The lookup splits the clips by a yes or no: true holds the background music, false all
        // the other clips. A key without clips gives an empty sequence, so neither index below can
        // throw.
        var clips = Enum.GetNames<AudioName>()
            .Select(Assets.Sound)
            .ToLookup(clip => clip.Name == nameof(AudioName.BackgroundMusic));
        return new AudioManager(clips[false], clips[true]);
    }

    public static void TriggerHapticFeedback() => Vibration.MediumVibrate();

    public static void ToggleHapticFeedback() => Player.UpdateHaptic(!Player.IsHapticOn);

    public SoundSource GetAudioSource() => _soundSource;

    public void PlaySound(AudioName audioName, float vol = 1)
    {
        // A name without an effect clip is passed over in silence. With the shipped clips that
        // includes BackgroundMusic, which is only in the music dictionary.
        if (soundClipDict.TryGetValue(audioName, out var clip))
            PlaySound(clip, vol);
    }

    /// <summary>For the clips that come in scales and have no name of their own: letters and streaks.</summary>
    public void PlaySound(SoundClip clip, float vol = 1)
    {
        // The setting is checked here because both overloads end up in this one.
        if (Player.IsSoundOn)
            _soundSource.PlayOnce(clip, vol);
    }

    public void PlayMusic(AudioName audioName)
    {
        if (Player.IsMusicOn && musicClipDict.TryGetValue(audioName, out var clip))
            MusicSource.PlayLoop(clip);
    }

    public void StopMusic() => MusicSource.Stop();

    public void ToggleSound()
    {
        // The setting is flipped first, because the mute is read back from it: sound on becomes
        // off, and then Muted becomes true.
        Player.UpdateSound(!Player.IsSoundOn);
        _soundSource.Muted = !Player.IsSoundOn;
    }

    public void ToggleMusic()
    {
        Player.UpdateMusic(!Player.IsMusicOn);
        MusicSource.Muted = !Player.IsMusicOn;
    }

    protected override void OnStart() => PlayMusic(AudioName.BackgroundMusic);

    private static Dictionary<AudioName, SoundClip> ByName(IEnumerable<SoundClip> clips)
    {
        Dictionary<AudioName, SoundClip> byName = [];
        foreach (var clip in clips)
        {
            // A clip whose name is no AudioName is logged and left out, so one bad asset does not
            // stop the others from loading. If two clips share a name, the later one wins.
            if (Enum.TryParse<AudioName>(clip.Name, out var name))
                byName[name] = clip;
            else
                Log.Warning("Could not parse AudioClip name: " + clip.Name);
        }
        return byName;
    }
}
