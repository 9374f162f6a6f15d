/*
 * Flies one bubble across the page after a delay and calls back when it is tapped. SetupItem
 * starts Fly; a tap, the end of the flight, a completed level and a disable all lead to ResetGift,
 * which stops the routine and puts the bubble back. In a daily challenge the static isBubbleShown
 * prevents another flight, whereas in other levels each SetupItem starts one.
 */
namespace Corvantis.Lexorra.Level;

/// <summary>A bubble that bobs across the level page, once, and pops when tapped.</summary>
public sealed class GiftBubbleItem(Button mGiftButton, Node mAdsImage, Particles mAnim, Node mTargetPosition)
    : Component
{
    /// <summary>The bubble of the daily challenge in play has had its turn.</summary>
    public static bool isBubbleShown;

    private const float BobHeight = 0.9f;

    private Action? mOnGiftBubbleTapped;

    private Node mGift => mGiftButton.Node;

    public static void MarkShownToday()
    {
        isBubbleShown = true;
        WordsContainer.Instance.SetDCBubbleData();
    }

    public void SetupItem(float duration, float delay, Action callback)
    {
        // Has to come before StartRoutine, since it stops all routines of this component.
        ResetGift();
        mOnGiftBubbleTapped = callback;
        if (!LevelManager.IsDailyChallenge || !isBubbleShown)
            StartRoutine(Fly(duration, delay));
    }

    protected override void OnWake() => mGiftButton.Clicked += OnGiftTapped;

    protected override void OnEnable()
    {
        mAdsImage.SetActive(LevelManager.IsDailyChallenge);
        GameEvents.OnLevelComplete += ResetGift;
    }

    protected override void OnDisable()
    {
        GameEvents.OnLevelComplete -= ResetGift;
        ResetGift();
    }

    private IEnumerator Fly(float mAnimationDuration, float mAnimationDelay)
    {
        yield return Wait.Seconds(mAnimationDelay);
        mGift.SetActive(true);
        UiReport.Appeared("Gift Bubble");
        // Bobs until ResetGift kills the tween; a duration of 9 s gives 3 s to each rise or fall.
        mGift
            .MoveYTo(Node.WorldPosition.Y + BobHeight, mAnimationDuration / 3)
            .Ease(Ease.InOutSine)
            .Loops(Tween.Endless, LoopMode.Yoyo)
            .Ambient();
        yield return mGift.MoveXTo(mTargetPosition.WorldPosition.X, mAnimationDuration).Ease(Ease.Linear);

        if (LevelManager.IsDailyChallenge)
            MarkShownToday();
        // Stops this very routine as well, so no step may follow it.
        ResetGift();
    }

    private void OnGiftTapped()
    {
        UiReport.Click("Gift Bubble Tapped");
        // Taken before ResetGift moves the bubble back to its start.
        mAnim.Node.WorldPosition = mGift.WorldPosition;
        mAnim.Play();
        ResetGift();
        // Comes last, so that a callback may call SetupItem without ResetGift stopping the new
        // flight.
        mOnGiftBubbleTapped?.Invoke();
    }

    private void ResetGift()
    {
        StopAllRoutines();
        mGift.KillTweens();
        mGift.At(0, 0).Scaled(1).SetActive(false);
    }
}
