/*
 * Draws the bar and, at ten words, runs the payout. FillProgressBar either shows the count or
 * starts PayOut, which opens the popup, plays the last step and ends in RewardClaim; that empties
 * the bar and calls FillProgressBar again for the empty state. Meanwhile
 * isBonusWordRewardAnimationPlaying keeps the popup from being closed.
 */
namespace Corvantis.Lexorra.Puzzle;

// The bar of ten and its payout.
public sealed partial class BonusWordsHandler
{
    private const float PayoutStepSeconds = 1.5f;
    private const float AlmostFull = 0.85f;

    private bool isBonusWordRewardAnimationPlaying;

    public void FillProgressBar()
    {
        popup._glowProgress.SetActive(false);
        // OnEnable comes through here too, so a bar that is still full when the page appears
        // starts its payout then.
        if (Bar.Count >= BarSize)
        {
            StartRoutine(PayOut());
            return;
        }
        popup._progressBarFill.Slider.Value = (float)Bar.Count / BarSize;
        button.Show(Bar.Count);
    }

    public void RewardClaim()
    {
        RemoveBonusWordFromDictionary();
        FillProgressBar();
        ShowCount(0);
        fireFlyHandler.SpawnFlies();
    }

    private static void RemoveBonusWordFromDictionary()
    {
        // Has to run before the reset, as it takes the words to remove from Bar.
        LevelManager.Instance.DictionaryList.ExceptWith(Bar);
        ProgressManager.Instance.ResetBonusDictionary();
    }

    private IEnumerator PayOut()
    {
        FireFlyMovement.isFireflyAnimationPlaying = isBonusWordRewardAnimationPlaying = true;
        popup._progressBarFill.Slider.Value = AlmostFull;
        button._progressBarFillBtn.SetActive(false);
        OpenPopup();
        // Steps back to 9/10, so that 10/10 appears together with the glow.
        ShowCount(BarSize - 1);
        yield return Wait.RealSeconds(PayoutStepSeconds);
        yield return popup._progressBarFill.Slider.ValueTo(1, PayoutStepSeconds);

        popup._glowProgress.SetActive(true);
        ShowCount(BarSize);
        popup._nudgeText.Text = HintFor(BarSize);
        yield return Wait.RealSeconds(PayoutStepSeconds);

        isBonusWordRewardAnimationPlaying = false;
        ClosePopup();
        RewardClaim();
    }

    // The star's caption counts along with the popup, so that it never runs ahead of the payout.
    private void ShowCount(int count) => popup._progressBarFill.Label.Text = button.Icon.Caption = $"{count}/{BarSize}";
}
