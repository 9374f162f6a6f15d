namespace Corvantis.Lexorra.Daily;

/// <summary>Flies its node to a target and destroys it there, or as soon as it is switched off.</summary>
public sealed class BulbAnime : Component
{
    private const float FlightSeconds = 1;

    private Tween? tween;

    public void Animate(Node target) =>
        tween = this.MoveTo(target.WorldPosition, FlightSeconds).OnComplete(Node.Destroy);

    protected override void OnDisable()
    {
        tween?.Kill();
        Node.Destroy();
    }
}
