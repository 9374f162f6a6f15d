namespace Corvantis.Lexorra.Home;

/// <summary>One level of the list map, with a locked and an unlocked look that each hold a label.</summary>
public sealed class LevelButton(Button button, Node lockedLook, Node unlockedLook) : Component
{
    private int _level;

    public void Populate(int index)
    {
        _level = index;
        foreach (var label in Node.FindAll<Label>(includeInactive: true))
            label.Text = $"{index}";
        var isLocked = index > ProgressManager.Instance.CurrentLevelId;
        lockedLook.SetActive(isLocked);
        unlockedLook.SetActive(!isLocked);
        button.Interactable = !isLocked;
    }

    protected override void OnWake() =>
        button.Clicked += () =>
            MapManager.Bounce(unlockedLook).OnComplete(() => MapManager.Play(_level, $"Map Level {_level} Button"));
}
