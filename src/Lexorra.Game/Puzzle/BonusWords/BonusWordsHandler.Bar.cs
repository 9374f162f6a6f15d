namespace Corvantis.Lexorra.Puzzle;

// The bar of ten and its payout.
public sealed partial class BonusWordsHandler
{
    private const float PayoutStepSeconds = 1.5f;
    private const float AlmostFull = 0.85f;

    private bool isBonusWordRewardAnimationPlaying;

    public void FillProgressBar()
    {
        popup.Glow.SetActive(false);
        if (Bar.Count >= BarSize)
        {
            StartRoutine(PayOut());
            return;
        }
        popup.Bar.Slider.Value = (float)Bar.Count / BarSize;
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
        LevelManager.Instance.DictionaryList.ExceptWith(Bar);
        ProgressManager.Instance.ResetBonusDictionary();
    }

    private IEnumerator PayOut()
    {
        FireFlyMovement.isFireflyAnimationPlaying = isBonusWordRewardAnimationPlaying = true;
        popup.Bar.Slider.Value = AlmostFull;
        button.Show(BarSize);
        OpenPopup();
        ShowCount(BarSize - 1);
        yield return Wait.RealSeconds(PayoutStepSeconds);
        yield return popup.Bar.Slider.ValueTo(1, PayoutStepSeconds);

        popup.Glow.SetActive(true);
        ShowCount(BarSize);
        popup.Hint.Text = HintFor(BarSize);
        yield return Wait.RealSeconds(PayoutStepSeconds);

        isBonusWordRewardAnimationPlaying = false;
        ClosePopup();
        RewardClaim();
    }

    private void ShowCount(int count) => popup.Bar.Label.Text = $"{count}/{BarSize}";
}
