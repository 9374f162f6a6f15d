/*
 * Plays the show after a country's last level as a chain of timed steps. AnimateToScale waits and
 * calls ShowGift; the claim button opens the box, and OnBoxOpened then brings the welcome, the
 * coins, the clean-up and the completion event. Steps and animations are tweens tied to this
 * component, so OnDisable can cancel them together and put the parts back for the next show.
 * TextAnimation runs apart from the chain and shows the amount of coins.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>The gift for a finished country and the welcome to the next. It shows a reward that is already paid.</summary>
public sealed class CountryCompletion : Component
{
    internal const string GiftComesClip = "CountryGiftBoxScale";
    internal const string GiftOpensClip = "CountryGiftBox";

    private Vector2[] _anchorPos = [];
    private Vector2 _coinTextAnchorPos;
    private int _completedLevel;

    /// <summary>The player has claimed the gift and its box begins to open.</summary>
    public event Action? OnBoxOpening;

    public event Action? OnCountryAnimationComplete;

    public required AnimationSequenceController _animationSequence { get; init; }
    public required AnimationSequenceController _bgAnimationSequence { get; init; }
    public required ClipPlayer _animator { get; init; }
    public required FadeObject _rewardBox { get; init; }
    public required Button _claimButton { get; init; }
    public required Particles _claimButtonParticle { get; init; }
    public required Label _giftText { get; init; }
    public required Image _background { get; init; }
    public required Image _lastBackground { get; init; }
    public required Image _flagImage { get; init; }
    public required Label _headerText { get; init; }
    public required Label _welcomeText { get; init; }
    public required Label _countryNameText { get; init; }
    public required Label _coinText { get; init; }
    public required IReadOnlyList<IElement> _coinsRect { get; init; }
    public required IElement _endPos { get; init; }

    /// <summary>The country that the journey goes on to; none at the end of the map or of the level list.</summary>
    public CountryDataVO? NextCountry =>
        _completedLevel < LevelManager.Instance.LevelsCount
            ? MapManager.Instance.GetCountry(_completedLevel + 1)
            : null;

    /// <summary>
    /// Empty when the map knows no country for the level, so the gift text then names none.
    /// </summary>
    private string FinishedCountry => MapManager.Instance.GetCountry(_completedLevel)?.CountryName ?? "";

    /// <summary>Brings the gift once the level's own celebration is over.</summary>
    public void AnimateToScale(int completedLevel)
    {
        _completedLevel = completedLevel;
        Later(7, ShowGift);
    }

    public void TextAnimation(int amount)
    {
        _coinText.Text = $"+{amount}";
        // The text grows while it moves to its parent's centre, stays for a second and shrinks:
        // 3.6 seconds in all, after which it is put back at its start.
        Tween
            .Sequence()
            .AppendInterval(2)
            .Append(_coinText.MoveAnchoredTo(Vector2.Zero, 0.3f))
            .Join(_coinText.ScaleTo(1, 0.3f))
            .AppendInterval(1)
            .Append(_coinText.ScaleTo(0, 0.3f))
            .OnComplete(ResetCoinText)
            .For(this);
    }

    protected override void OnWake()
    {
        // The resting places must be read before the first flight moves the coins, because the
        // resets return them to these positions.
        _anchorPos = [.. _coinsRect.Select(coin => coin.Node.AnchoredPosition)];
        _coinTextAnchorPos = _coinText.Node.AnchoredPosition;
        _claimButton.Clicked += OnClaimClicked;
    }

    protected override void OnDisable()
    {
        // Cancelling comes first, or a pending step could change the parts again after they are
        // reset. A show cut off here never raises OnCountryAnimationComplete.
        this.KillTweens();
        _animationSequence.SetActive(false);
        _bgAnimationSequence.SetActive(false);
        _lastBackground.SetActive(false);
        // OnClaimClicked hides the button, so it has to come back here for the next country.
        _claimButton.SetActive(true);
        Reset();
        ResetCoinText();
    }

    private void ShowGift()
    {
        _giftText.Text = $"You have explored {FinishedCountry}!";
        _animationSequence.SetActive(true);
        _animationSequence.Animate(true);
        _rewardBox.SetActive(true);
        _rewardBox.Animate(true);
        _animator.Play(GiftComesClip);
        _claimButtonParticle.Play();
        Later(1, ReportPage);
    }

    private static void ReportPage()
    {
        RateUsService.Instance.isCountryComplete = true;
        UiManager.Instance.UpdateViewTo(PageName.CountryComplete);
    }

    private void OnClaimClicked()
    {
        // Hidden at once so that a second press cannot open the box again.
        _claimButton.SetActive(false);
        _animator.Play(GiftOpensClip);
        Tween.After(_animator.LengthOf(GiftOpensClip), OnBoxOpened).For(this);
        OnBoxOpening.Raise();
    }

    private void OnBoxOpened()
    {
        // At the end of the map or of the level list there is no welcome, but the coins still fly
        // and the show ends in the usual way.
        if (NextCountry is { } next)
            ChangeBG(next.CountryName);
        CollectCoin();
        // Both delays count from the box's opening: the gift and coins go at 3 seconds, and
        // listeners hear of the end at 5, when the old scenery has faded.
        Later(3, EndShow);
        Later(5, () => OnCountryAnimationComplete.Raise());
    }

    private void EndShow()
    {
        Reset();
        _animationSequence.Animate(false);
        _bgAnimationSequence.Animate(false);
    }

    private void ChangeBG(string next)
    {
        _headerText.Text = $"WELCOME TO {next.ToUpperInvariant()}!";
        _welcomeText.Text = $"Your Trip to {next}\r\nis Unlocked";
        _countryNameText.Text = next;
        _flagImage.Picture = MapManager.Instance.GetCountryFlagCircularSprite(next);
        _background.Picture = MapManager.Instance.GetCountryBgSprite(next);
        _lastBackground.Picture = MapManager.Instance.GetCountryBgSprite(FinishedCountry);

        // The old scenery covers the change: it fades in from 1.5 to 2.5 seconds, stays until 3.5
        // and is gone at 4.5. The arrival started at 2 seconds brings the new scenery in behind it
        // while it is opaque.
        _lastBackground.SetActive(true);
        _lastBackground.Alpha = 0;
        Tween
            .Sequence()
            .AppendInterval(1.5f)
            .Append(_lastBackground.FadeTo(1, 1))
            .AppendInterval(1)
            .Append(_lastBackground.FadeTo(0, 1))
            .OnComplete(() => _lastBackground.SetActive(false))
            .For(this);

        _bgAnimationSequence.SetActive(true);
        Later(2, () => _bgAnimationSequence.Animate(true));
    }

    private void CollectCoin()
    {
        // An earlier flight leaves the coins at the target, so they are sent home before this one
        // starts.
        ResetCoins();
        var flight = Tween.Sequence();
        foreach (var (i, coin) in _coinsRect.Index())
        {
            // The coins grow together in the first 0.3 seconds, then leave 0.3 seconds apart. The
            // fifth starts at 1 + 0.3 * 4 = 2.2 and lands at 2.7, just before EndShow hides the
            // coins at 3.
            flight.Insert(0, coin.ScaleTo(1, 0.3f));
            flight.Insert(
                1 + 0.3f * i,
                coin.MoveTo(_endPos.Node.WorldPosition, 0.5f).Ease(Ease.InSine).OnComplete(() => coin.Scaled(0))
            );
        }
        flight.For(this);
    }

    private void Reset()
    {
        _rewardBox.SetActive(false);
        ResetCoins();
    }

    private void ResetCoins()
    {
        // Pairs coins with places by position; before OnWake has filled the places this touches no
        // coin.
        foreach (var (coin, home) in _coinsRect.Zip(_anchorPos))
            coin.Scaled(0).Node.AnchoredPosition = home;
    }

    private void ResetCoinText() => _coinText.Scaled(0).Node.AnchoredPosition = _coinTextAnchorPos;

    /// <summary>
    /// Tying the delay to this component lets KillTweens in OnDisable cancel a step that has not
    /// yet run.
    /// </summary>
    private void Later(float seconds, Action step) => Tween.After(seconds, step).RealTime().For(this);
}
