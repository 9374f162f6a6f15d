namespace Corvantis.Lexorra.Ui;

/// <summary>Keeps a header out of sight until it is asked to zoom in.</summary>
public sealed class HeaderAnimationController(float zoomInTime = 0.35f) : Component
{
    private Group canvasGroup = null!;

    /// <returns>The seconds until the header is at full size.</returns>
    public float AnimateHeader()
    {
        canvasGroup.FadeTo(1, zoomInTime);
        Tween
            .Sequence()
            .Append(this.ScaleTo(1, zoomInTime))
            .Append(this.ScaleTo(1.1f, 0.2f))
            .Append(this.ScaleTo(1, 0.1f));
        return zoomInTime;
    }

    protected override void OnAttached() => canvasGroup = Node.Get<Group>() ?? Node.Attach(new Group());

    protected override void OnEnable() => Conceal();

    protected override void OnDisable() => Conceal();

    private void Conceal()
    {
        this.KillTweens();
        canvasGroup.Scaled(0).Alpha = 0;
    }
}
