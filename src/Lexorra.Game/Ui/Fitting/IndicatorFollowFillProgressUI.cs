namespace Corvantis.Lexorra.Ui;

/// <summary>Keeps an indicator, anchored at the fill area's left end, at the end of a slider's fill.</summary>
public sealed class IndicatorFollowFillProgressUI(Slider progressSlider, IElement indicator, IElement fillArea)
    : Component
{
    public void UpdateIndicatorPosition(float value)
    {
        var range = progressSlider.Max - progressSlider.Min;
        var fillWidth = fillArea.Node.Size.X;
        if (range > 0)
            indicator.At((value - progressSlider.Min) * fillWidth / range, indicator.Node.AnchoredPosition.Y);
    }

    protected override void OnStart()
    {
        progressSlider.Changed += UpdateIndicatorPosition;
        UpdateIndicatorPosition(progressSlider.Value);
    }

    protected override void OnDestroy() => progressSlider.Changed -= UpdateIndicatorPosition;
}
