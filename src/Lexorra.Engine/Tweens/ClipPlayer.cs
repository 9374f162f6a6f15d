namespace Corvantis.Lexorra.Engine;

/// <summary>Plays one named animation at a time. A clip fills a sequence with its tweens and timed calls.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, (float Length, Action<Sequence> Fill)> _clips = [];
    private Tween? _playing;

    public bool IsPlaying => _playing?.IsActive == true;

    public ClipPlayer Define(string name, float length, Action<Sequence> fill)
    {
        _clips[name] = (length, fill);
        return this;
    }

    public float LengthOf(string name) => _clips[name].Length;

    public Tween Play(string name)
    {
        Stop();
        var (length, fill) = _clips[name];
        var timeline = Tween.Sequence().InsertCallback(length, null);
        fill(timeline);
        return _playing = timeline.For(this);
    }

    public void Stop() => _playing?.Kill();

    protected override void OnDisable() => Stop();
}
