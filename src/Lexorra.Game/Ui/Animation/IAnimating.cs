namespace Corvantis.Lexorra;

/// <summary>Brings an element in and takes it out again. Each enabling puts it back at its start.</summary>
public abstract class IAnimating : Component
{
    public Ease _ease = Ease.OutQuad;
    public float _duration = 0.3f;
    public float _delayIn;
    public float _delayOut;
    public bool _canPlayIn = true;
    public bool _canPlayOut = true;

    private Tween? _in;
    private Tween? _out;

    /// <summary>Raised at the end of an animation, with true if it was the way in.</summary>
    public event Action<bool>? _onAnimationComplete;

    /// <summary>Set as soon as an animation starts: sequences are timed on that, not on its end.</summary>
    public bool IsAnimationComplete { get; set; }

    /// <summary>Whether the way in is still to come or under way.</summary>
    public bool IsComingIn => _in?.IsActive == true;

    /// <summary>Plays the way in (true) or out (false), unless that direction is switched off.</summary>
    public void Animate(bool animate)
    {
        if (!(animate ? _canPlayIn : _canPlayOut))
            return;
        IsAnimationComplete = true;
        (animate ? _in : _out)?.Kill();
        var tween = animate ? _in = PlayIn().Delay(_delayIn) : _out = PlayOut().Delay(_delayOut);
        tween.OnComplete(() => _onAnimationComplete.Raise(animate));
    }

    public void CompleteIn() => _in?.Complete();

    public void CompleteOut() => _out?.Complete();

    protected abstract void ShowStart();

    protected abstract Tween PlayIn();

    protected abstract Tween PlayOut();

    protected override void OnEnable()
    {
        // A way out that is still under way would take the element from the screen that is beginning.
        _out?.Kill();
        ShowStart();
        IsAnimationComplete = false;
    }
}
