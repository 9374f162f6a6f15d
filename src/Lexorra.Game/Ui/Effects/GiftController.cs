namespace Corvantis.Lexorra.Ui;

/// <summary>A gift that swells and bursts. The bursts must not hang below it, since it vanishes as they begin.</summary>
public sealed class GiftController(
    IReadOnlyList<IElement> burstParticle,
    float finalScale = 1.3f,
    float scaleTime = 0.4f
) : Component
{
    public void Animate() =>
        this.ScaleTo(Node.Scale * finalScale, scaleTime)
            .OnComplete(() =>
            {
                this.ScaleTo(Node.Scale / finalScale, scaleTime * 0.5f);
                Tween.After(0.3f, Burst).For(this);
            });

    protected override void OnEnable() => this.Scaled(1);

    protected override void OnDisable() => this.Hidden().KillTweens();

    private void Burst()
    {
        foreach (var burst in burstParticle)
            burst.SetActive(true);
        this.Hidden();
    }
}
