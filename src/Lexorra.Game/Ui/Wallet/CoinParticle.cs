namespace Corvantis.Lexorra.Ui;

/// <summary>A pooled coin that pops into view, flies to its goal and goes back to its pool.</summary>
public sealed class CoinParticle : Component
{
    public void SetData(float delay, Vector2 gotoPos, Vector2 spawnPos, CoinPool coinPool)
    {
        Node.WorldPosition = spawnPos;
        this.Scaled(0).ScaleTo(1, 0.3f).Delay(delay).Ease(Ease.OutBack);
        this.MoveTo(gotoPos, 0.8f)
            .Delay(delay + 0.5f)
            .Ease(Ease.OutCubic)
            .OnComplete(() => coinPool.ReturnObjectToPool(Node));
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        this.Hidden();
    }
}
