namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>Whether an introduction is showing or about to; the swipe guide, which is played, does not count.</summary>
    public bool IsIntroducing => Read(() => !Tutorial.Instance.AllowsSwipe && !StaticData.IsLevelComplete);

    /// <summary>Gets past the introduction that is due, if there is one.</summary>
    public void PassIntroduction()
    {
        while (IsIntroducing)
        {
            WaitUntil(() => !IsIntroducing || CanClick("SkipTutorialButton") || WaysOnward.Any(CanClick));
            Wait(1);
            if (WaysOnward.Append("SkipTutorialButton").FirstOrDefault(CanClick) is { } way)
                Click(way);
        }
    }
}
