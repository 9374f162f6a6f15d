/*
 * Plays the experience gain at the end of a level: the side counter runs down to zero while
 * feathers leave it one by one and punch the orb as they land. Animate starts the SendFeathers
 * routine, and CompleteAllAnime cuts it short. Tweens are tied to this component, so KillTweens
 * reaches them together, and Rest returns the parts to their idle look whenever the component is
 * enabled, disabled or cut short.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Flies the gained experience as feathers from a side counter into the winged orb.</summary>
public sealed class WingAnimationLevelCompletion(
    IReadOnlyList<IElement> m_featherOnjects,
    IElement wingOrb,
    IElement spawnPos,
    IElement _expSideBar,
    Label _expText,
    Label _sliderExpText
) : Component
{
    private const float punchDuration = 0.08f;
    private const float punchScale = 1.1f;
    private const float moveInterval = 0.16f;
    private const float finalMovementTime = 0.5f;
    private const float AnnouncedSeconds = 0.8f;
    private const float CountDownSeconds = 1.3f;
    private const float SideBarOutX = 180;

    /// <summary>
    /// Read at construction, so the side bar must already be in its place by then. OnEnable returns
    /// it there after an earlier slide out.
    /// </summary>
    private readonly float _sideBarInX = _expSideBar.Node.AnchoredPosition.X;
    private Vector2 finalDestination;

    /// <summary>Where the feathers go after a daily challenge.</summary>
    public IElement? miniLB { get; set; }

    private static int Gain => StaticData.LevelGainedExperience;

    /// <summary>Starts the flight if the screen is showing, and answers how long callers should leave it.</summary>
    public float Animate()
    {
        // Fixed once per flight, so feathers do not follow a target that moves. A daily challenge
        // without a miniLB falls back to the orb.
        finalDestination = (LevelManager.IsDailyChallenge ? miniLB ?? wingOrb : wingOrb).Node.WorldPosition;
        if (Node.IsActiveInTree)
            StartRoutine(SendFeathers());
        return AnnouncedSeconds;
    }

    /// <summary>
    /// The order matters. Stopping the routine prevents new feathers, and completing the tweens can
    /// run Land, whose punches Rest then kills. The slide comes last because Rest would kill it
    /// too.
    /// </summary>
    public void CompleteAllAnime()
    {
        StopAllRoutines();
        this.KillTweens(complete: true);
        Rest();
        SlideSideBarOut();
    }

    protected override void OnEnable()
    {
        Rest();
        _sliderExpText.Text = $"{Gain}";
        _expSideBar.Node.AnchoredPosition = _expSideBar.Node.AnchoredPosition with { X = _sideBarInX };
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        this.KillTweens();
        _expText.Scaled(0);
        wingOrb.Scaled(1);
        foreach (var feather in m_featherOnjects)
            feather.SetActive(false);
    }

    private IEnumerator SendFeathers()
    {
        AudioManager.Instance.PlaySound(AudioName.EXPAddition, 0.05f);
        PopGain();
        Tween.Count(Gain, 0, CountDownSeconds, left => _sliderExpText.Text = $"{left}").Ease(Ease.Linear).For(this);
        foreach (var feather in m_featherOnjects)
        {
            feather.SetActive(true);
            feather.Node.WorldPosition = spawnPos.Node.WorldPosition;
            // Flights overlap, as each lasts 0.5 s and starts 0.16 s after the one before. Seven
            // feathers finish after about 6 × 0.16 + 0.5 = 1.46 s, later than the 0.8 s that
            // Animate answers.
            Timeline().Append(feather.MoveTo(finalDestination, finalMovementTime)).OnComplete(() => Land(feather));
            yield return Wait.Seconds(moveInterval);
        }
        SlideSideBarOut();
    }

    private void PopGain()
    {
        _expText.Text = $"+{Gain}";
        Timeline()
            .Append(_expText.ScaleTo(1, 0.3f).Ease(Ease.InBounce))
            .AppendInterval(0.8f)
            .Append(_expText.ScaleTo(0, 0.3f).Ease(Ease.OutSine));
    }

    private void Land(IElement feather)
    {
        feather.SetActive(false);
        // The punch takes 0.08 s up and 0.06 s back, 0.14 s in all, so it fits within the 0.16 s
        // between landings.
        Timeline().Append(wingOrb.ScaleTo(punchScale, punchDuration)).Append(wingOrb.ScaleTo(1, 0.75f * punchDuration));
    }

    private void SlideSideBarOut() => Timeline().Append(_expSideBar.MoveAnchoredXTo(SideBarOutX, 0.5f));

    private Sequence Timeline() => (Sequence)Tween.Sequence().For(this);
}
