namespace Corvantis.Lexorra.Engine;

/// <summary>Sums the playing clips into one mono signal, which the host's sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxOneShots = 32;

    // Below this level the signal passes unchanged; above it, it bends towards 1 instead of clipping.
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    public event Action<PlayedSound>? Played;

    /// <summary>Set by a host that has a sound device, before anything plays. Without it no clip is read or kept.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills the buffer with the next samples, from -1 to 1. Any thread may call this.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(buffer);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref var sample in buffer)
        {
            if (sample is > Knee or < -Knee)
                sample = Limit(sample);
        }
    }

    internal void Play(SoundSource source, SoundClip clip, float volume, bool loops)
    {
        Played.Raise(new PlayedSound(clip.Name, volume * source.Gain, loops));
        if (!HasOutput)
            return;
        var voice = new Voice(source, clip, volume, loops);
        lock (_lock)
        {
            if (loops || _voices.Count < MaxOneShots)
                _voices.Add(voice);
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (_lock)
            _voices.RemoveAll(voice => voice.Source == source);
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float volume, bool loops)
    {
        private const int RunSamples = 512;

        private readonly int _length = clip.Length;
        private int _position;

        public SoundSource Source => source;
        public bool HasEnded => _position == _length;

        public void AddTo(Span<float> buffer)
        {
            Span<short> samples = stackalloc short[RunSamples];
            var gain = volume * source.Gain / -short.MinValue;
            while (!buffer.IsEmpty && !HasEnded)
            {
                var run = samples[..Math.Min(Math.Min(buffer.Length, RunSamples), _length - _position)];
                clip.Read(_position, run);
                for (var i = 0; i < run.Length; i++)
                    buffer[i] += run[i] * gain;
                buffer = buffer[run.Length..];
                _position += run.Length;
                if (loops && HasEnded)
                    _position = 0;
            }
        }
    }
}
