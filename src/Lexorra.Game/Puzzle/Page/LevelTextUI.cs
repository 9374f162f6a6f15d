namespace Corvantis.Lexorra.Puzzle;

/// <summary>Writes the number of the level in play.</summary>
public sealed class LevelTextUI(Label _levelText) : Component
{
    protected override void OnEnable() => _levelText.Text = $"Level {LevelManager.LevelNumber}";
}
