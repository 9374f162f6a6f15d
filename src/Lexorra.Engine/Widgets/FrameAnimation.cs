namespace Corvantis.Lexorra.Engine;

/// <summary>Shows a run of pictures on an image, from the first whenever it is enabled.</summary>
public sealed class FrameAnimation(Image image, IReadOnlyList<Picture> frames, float secondsPerFrame) : Component
{
    private float _time;

    /// <summary>Raised when an animation that does not loop has shown its last picture.</summary>
    public event Action? Finished;

    public bool Loop { get; set; } = true;
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (_time, IsPlaying) = (0, frames.Count > 0);
        if (IsPlaying)
            image.Picture = frames[0];
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable() => Play();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        _time += Time.Delta;
        var frame = (int)(_time / secondsPerFrame);
        IsPlaying = Loop || frame < frames.Count;
        image.Picture = IsPlaying ? frames[frame % frames.Count] : frames[^1];
        if (!IsPlaying)
            Finished.Raise();
    }
}
