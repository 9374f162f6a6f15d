namespace Corvantis.Lexorra.Home;

/// <summary>Writes the current level into a label whenever that is shown; on the last level it keeps its own words.</summary>
public sealed class PlayButton(Label _text) : Component
{
    private readonly string _ownWords = _text.Text;

    protected override void OnEnable()
    {
        var level = ProgressManager.Instance.CurrentLevelId;
        _text.Text = level < GameManager.Instance.mainLevels?.Count ? $"LEVEL {level}" : _ownWords;
    }
}
