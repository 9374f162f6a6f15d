namespace Corvantis.Lexorra.Home;

/// <summary>Makes the halo behind the current level's icon breathe.</summary>
public sealed class LevelHighlighter : Component
{
    protected override void OnEnable() =>
        this.Scaled(1).ScaleTo(1.2f, 0.8f).Ease(Ease.InOutSine).Loops(Tween.Endless, LoopMode.Yoyo).Ambient();

    protected override void OnDisable() => this.KillTweens();
}
