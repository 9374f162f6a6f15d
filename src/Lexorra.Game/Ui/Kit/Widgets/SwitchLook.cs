namespace Corvantis.Lexorra.Ui;

/// <summary>Slides a switch's knob and colours its track after its toggle, however that was set.</summary>
internal sealed class SwitchLook(Toggle toggle, Shape track, Shape knob) : Component
{
    private const float SlideSeconds = 0.12f;
    private const float Travel = 28;

    private float? _share;

    protected override void OnEnable()
    {
        OnUpdate();
        // Whoever shows the switch may set it right after; the first update takes that without a slide.
        _share = null;
    }

    protected override void OnUpdate()
    {
        var target = toggle.IsOn ? 1f : 0f;
        if (_share == target)
            return;
        var step = Time.RealDelta / SlideSeconds;
        var share = _share is { } last ? Math.Clamp(target, last - step, last + step) : target;
        _share = share;
        knob.At(float.Lerp(-Travel, Travel, share), 1);
        track.Color = Color.Lerp(Theme.Disabled, Theme.Go, share);
    }
}
