namespace Corvantis.Lexorra.Managers;

// These only show what has been granted already; none of them changes a balance.
public sealed partial class UiManager
{
    private const float walletAnimationDuration = 0.8f;
    private const float walletInterTweenDuration = 0.1f;
    private const Ease wobbleEffectEase = Ease.Linear;
    private static readonly Vector2 walletAnimationIconScale = Vector2.One;
    private static readonly Vector2 wobbleEffectScale = new(1.15f, 0.9f);

    /// <summary>Where revealed letters fly.</summary>
    public Node? dictionary;

    internal WalletIconPool imagePool = null!;

    private List<Tween>? animationTweens;
    private int wobbleEffectLoop = 3;

    /// <summary>Raised at the end of a wobble that has outlasted every flight.</summary>
    public static event Action? OnAnimationsComplete;

    /// <summary>Flies copies of a picture one after another, and shows the amount as the first sets off.</summary>
    public void AnimateWallet(
        Picture? icon,
        int iconsCount,
        int rewardAmount,
        IElement? startPos,
        IElement? walletIconPos,
        IElement? wallet,
        float delay = 0,
        Vector2? scale = null
    )
    {
        if (icon is null || startPos is null || walletIconPos is null || wallet is null)
            return;
        for (var index = 0; index < iconsCount; index++)
        {
            var copy = imagePool.Take(icon);
            copy.Node.WorldPosition = startPos.Node.WorldPosition;
            var flight = Fly(copy, walletIconPos, scale ?? new Vector2(1.3f), delay + Stagger(index))
                .OnStart(() => copy.SetActive(true))
                .OnComplete(() => imagePool.Return(copy));
            if (index == 0 && rewardAmount > 0)
                flight.OnStart(() => DisplayRewardQuantity(rewardAmount));
        }
    }

    /// <summary>Flies a popup's own icons away and hides them.</summary>
    /// <remarks><paramref name="OnAnimationComplete"/> runs once per icon; <paramref name="OnComplete"/> runs at once.</remarks>
    public void AnimateRewardPopUpWallet(
        IReadOnlyList<IElement?>? icon,
        IElement? walletIconPos,
        IElement? wallet,
        Vector2? scale = null,
        Action? OnAnimationComplete = null,
        Action? OnComplete = null
    )
    {
        if (icon is null || walletIconPos is null || wallet is null)
            return;
        foreach (var (index, flyer) in icon.OfType<IElement>().Index())
        {
            var flight = Fly(flyer.Scaled(1), walletIconPos, scale ?? walletAnimationIconScale, 0.1f + Stagger(index));
            if (index == 0)
                flight.OnComplete(() =>
                    ExecuteWobbleAnimation(
                        wallet,
                        walletAnimationDuration / icon.Count,
                        null,
                        icon.Count < 2 ? 1 : null
                    )
                );
            flight.OnComplete(() =>
                flyer.ScaleTo(1, 0.001f).OnComplete(() => flyer.Hidden()).OnComplete(OnAnimationComplete)
            );
        }
        OnComplete?.Invoke();
    }

    /// <summary>Flies an element to a target, then hides it and puts it back.</summary>
    public void AnimateObjectToPos(IElement? go, IElement toPos, float delay)
    {
        if (go is null)
            return;
        var home = go.Node.WorldPosition;
        go.ScaleTo(0.85f, 0.5f);
        go.SetActive(true);
        go.MoveTo(toPos.Node.WorldPosition, walletAnimationDuration)
            .Delay(delay)
            .OnStart(() => Tween.After(0.1f, () => go.ScaleTo(0.6f, 0.5f)).RealTime())
            .OnComplete(() => go.Hidden().Scaled(1).Node.WorldPosition = home);
    }

    /// <summary>Squashes an element and lets it spring back. A forced loop count stays for later calls.</summary>
    public void ExecuteWobbleAnimation(
        IElement? obj,
        float duration = 0,
        Vector2? scale = null,
        int? forceWobbleLoop = null
    )
    {
        if (obj is null)
            return;
        wobbleEffectLoop = forceWobbleLoop ?? wobbleEffectLoop;
        var seconds = duration == 0 ? walletAnimationDuration / wobbleEffectLoop : duration;
        Record(obj.ScaleTo(scale ?? wobbleEffectScale, seconds))
            .Ease(wobbleEffectEase)
            .OnComplete(() => obj.ScaleTo(1, 0.02f).OnComplete(CheckForTweens));
    }

    /// <summary>Lands every flight and ends every wobble at once.</summary>
    public void KillTweens()
    {
        animationTweens?.ToList().ForEach(tween => tween.Complete());
        animationTweens = null;
    }

    public void ExecuteCountUpdate<T>(float initialVal, float targetVal, Action<T> onCountUpdate, float delay = 0) =>
        Tween
            .Number(initialVal, targetVal, 0.5f, value => onCountUpdate((T)Convert.ChangeType(value, typeof(T))))
            .Delay(delay);

    private static float Stagger(int index) => index * walletInterTweenDuration + MathF.Pow(0.1f * index, 2);

    private Tween Fly(IElement icon, IElement target, Vector2 endScale, float delay)
    {
        var growth = icon.ScaleTo(endScale, walletAnimationDuration).Delay(delay);
        return Record(icon.MoveTo(target.Node.WorldPosition, walletAnimationDuration))
            .Delay(delay)
            .OnComplete(() => growth.Kill());
    }

    private Tween Record(Tween tween)
    {
        animationTweens ??= [];
        animationTweens.RemoveAll(recorded => !recorded.IsActive);
        animationTweens.Add(tween);
        return tween;
    }

    private void CheckForTweens()
    {
        if (animationTweens?.Exists(tween => tween.IsActive) == false)
            OnAnimationsComplete.Raise();
    }
}
