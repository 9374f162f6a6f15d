namespace Corvantis.Lexorra.Monetization;

/// <summary>The celebration of a bought special offer: confetti for the paid half, then stars for the free one.</summary>
public sealed class SpecialOfferAnimationEventHAndler(
    SpecialItemCard card,
    Node freeMark,
    Particles boughtParticles,
    Particles freeParticles
) : Component
{
    private const float PunchSeconds = 0.5f;
    private const float FreeParticleSeconds = 2;

    public void PlayBoughtParticleSystem() => boughtParticles.SetActive(true);

    /// <summary>Asked for twice, it plays once.</summary>
    public void PlayFreeHalf(float delay)
    {
        this.KillTweens();
        Tween
            .Sequence()
            .InsertCallback(delay, PlayFreeParticleSystem)
            .InsertCallback(delay + PunchSeconds, GiveReward)
            .InsertCallback(delay + PunchSeconds + FreeParticleSeconds, () => freeParticles.Hidden())
            .For(this);
    }

    private void PlayFreeParticleSystem()
    {
        boughtParticles.Hidden();
        freeParticles.SetActive(true);
        freeMark.PunchScale(new Vector2(0.4f), PunchSeconds);
    }

    private void GiveReward() => card.FlyFreeIcons(Goods.LineSeconds);
}
