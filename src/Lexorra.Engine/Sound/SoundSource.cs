namespace Corvantis.Lexorra.Engine;

/// <summary>Plays any number of one-shots and at most one loop, under one volume and one mute switch.</summary>
public sealed class SoundSource
{
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }

    /// <summary>The clip that is looping, if any.</summary>
    public SoundClip? Loop { get; private set; }

    internal float Gain => Muted ? 0 : Volume;

    public void PlayOnce(SoundClip clip, float volume = 1) =>
        Stage.Current.Mixer.Play(this, clip, volume, loops: false);

    /// <summary>Stops the source and repeats a clip from its beginning.</summary>
    public void PlayLoop(SoundClip clip)
    {
        Stop();
        Loop = clip;
        Stage.Current.Mixer.Play(this, clip, volume: 1, loops: true);
    }

    public void Stop()
    {
        Loop = null;
        Stage.Current.Mixer.Stop(this);
    }
}
