namespace Corvantis.Lexorra.Events;

// The popup's first opening, which it makes by itself.
public sealed partial class WordSprintPopup
{
    private Routine? _introduction;

    /// <summary>The introduction is on its way or showing; the back key closes no popup over a level meanwhile.</summary>
    public static bool _isFtueCall { get; internal set; }

    private static bool IsIntroductionDone
    {
        get => Prefs.GetFlag(SaveNameStrings.WordSprintBtnIntroDone);
        set => Prefs.SetFlag(SaveNameStrings.WordSprintBtnIntroDone, value);
    }

    private void ShowFtue()
    {
        if (IsIntroductionDone)
            return;
        Logger.Log("<color=red> Word Sprint intro </color>");
        _introduction?.Stop();
        _introduction = StartRoutine(Introduce());
    }

    private IEnumerator Introduce()
    {
        _isFtueCall = true;
        yield return Wait.Seconds(5);

        // By now a quick player is in the next level, where a swipe would make the stack refuse the popup.
        yield return Wait.While(() => StaticData.IsInteracting || Tutorial.Instance.IsDisplayingTutorial);
        ShowPopup();
        yield return Wait.Seconds(0.5f);
        _Ftue.ShowFtue();
        yield return Wait.Seconds(3.5f);
        UpdateWordSprint();
        IsIntroductionDone = true;
    }

    private void HideFtue()
    {
        _introduction?.Stop();
        _Ftue.HideFtue();
        IsIntroductionDone = true;
    }
}
