namespace Corvantis.Lexorra.Ui;

/// <summary>Cheers a run of valid words, or a daily challenge's milestone, with one banner at a time.</summary>
public sealed class StreakImageController(StreakBannerEffects banner, IElement adBreakGO) : Component
{
    private const int Halfway = 6;

    /// <summary>Raised when the banner for half a daily challenge has faded: the moment for an ad break.</summary>
    public event Action? HalfwayPassed;

    /// <summary>0 to 3: the second to fifth word in a row; 4: any later one; 5 to 7: the quarters of a daily challenge.</summary>
    public void Animate(int index)
    {
        banner.Hidden().SetActive(true);
        banner.SetData(index, index == Halfway ? () => HalfwayPassed.Raise() : null);
    }

    /// <summary>Announces an ad for a second.</summary>
    public void ShowAdBreak(Action then)
    {
        adBreakGO.SetActive(true);
        Tween.After(1, () => adBreakGO.Hidden()).OnComplete(then);
    }
}
