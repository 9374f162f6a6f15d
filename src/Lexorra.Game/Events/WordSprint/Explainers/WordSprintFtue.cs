namespace Corvantis.Lexorra.Events;

/// <summary>The three steps that lie over the sprint's path at its first opening, and leave by themselves.</summary>
public sealed class WordSprintFtue(ExplainerSteps steps) : Component
{
    private PopupPanel Panel => field ??= new PopupPanel(this, PopupMotion.Fade(0.3f));

    public void ShowFtue() => Panel.Show();

    public void HideFtue()
    {
        WordSprintPopup._isFtueCall = false;
        Panel.Hide();
    }

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return steps.Reveal(pictureScale: 1.3f, captionScale: 1.2f);
        yield return Wait.Seconds(1.5f);
        HideFtue();
    }
}
