/*
 * Runs the level's experience bar as one routine per award: slide in, send an icon from the pool,
 * count up when it lands, wait, slide out. Enabling starts the count from the saved experience and
 * parks the bar at its outer position. A new award stops the routine of the one before, and the
 * skip event jumps the slide and the count to their ends.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>The level's experience counter, which slides in from the side to take what each word has earned.</summary>
public sealed class LevelExpCollection(
    LevelExpPool m_LevelExpPool,
    Label _expText,
    Node sliderImage,
    Node featureEffectStartPos,
    Node featureEffectFinalPos
) : Component
{
    private const float SlideSeconds = 0.2f;
    private const float waitTimeBeforeMovingOut = 1;

    private int m_PreviousExpAmount;
    private Routine? MoveCour;
    private Tween? _slide;
    private Tween? _count;

    public required float sliderXInPos { get; init; }
    public required float sliderXOutPos { get; init; }

    /// <summary>Counts up to the experience of the level so far. A replayed level earns none and shows nothing.</summary>
    public void CollectExp(int totalExp)
    {
        this.SetActive(!StaticData.IsPreviousLevel);
        MoveCour?.Stop();
        // SetActive above may have switched this node off, or a parent may be off, and then no
        // routine is started.
        if (Node.IsActiveInTree)
            MoveCour = StartRoutine(Collect(totalExp));
    }

    public void MoveInExpBar() => SlideTo(sliderXInPos);

    public void MoveOutExpBar() => SlideTo(sliderXOutPos);

    public void CompleteAllTweenOperations()
    {
        MoveOutExpBar();
        _slide?.Complete();
        _count?.Complete();
    }

    protected override void OnEnable()
    {
        m_PreviousExpAmount = LevelGainedStats.SavedExperience;
        Show(m_PreviousExpAmount);
        sliderImage.At(sliderXOutPos, sliderImage.AnchoredPosition.Y).SetActive(true);
        GameEvents.OnSkipAtLvlComplete += CompleteAllTweenOperations;
    }

    protected override void OnDisable()
    {
        // The slide runs on sliderImage, not on this component, so it is killed through its own
        // handle.
        _slide?.Kill();
        this.KillTweens();
        GameEvents.OnSkipAtLvlComplete -= CompleteAllTweenOperations;
    }

    private IEnumerator Collect(int totalExp)
    {
        MoveInExpBar();
        yield return Wait.Seconds(SlideSeconds);

        var flightTime = SendEffect();
        // The count waits for the icon to land, then takes half a second.
        _count = Tween.Count(m_PreviousExpAmount, totalExp, 0.5f, Show).Delay(flightTime).For(this);
        // Stored before the count has run, so an award that interrupts it starts from this total:
        // after 10 to 15, the next counts from 15.
        m_PreviousExpAmount = totalExp;
        // With a flight of 0.85 seconds the wait is 1.85, and the finished count stays in view for
        // the last half second.
        yield return Wait.Seconds(flightTime + waitTimeBeforeMovingOut);

        // After the last word the level-complete screen takes the slider over.
        if (!StaticData.IsLevelComplete)
            MoveOutExpBar();
    }

    private float SendEffect()
    {
        var effect = m_LevelExpPool.GetObjectFromPool()!;
        effect.WorldPosition = featureEffectStartPos.WorldPosition;
        return effect.Get<FeatureAnimation>()!.SetDestination(featureEffectFinalPos);
    }

    private void SlideTo(float x)
    {
        // Only one slide may drive the bar's X, so a running one is killed and the new one starts
        // from wherever the bar stands.
        _slide?.Kill();
        _slide = sliderImage.MoveAnchoredXTo(x, SlideSeconds);
    }

    private void Show(int experience) => _expText.Text = $"{experience}";
}
