namespace Corvantis.Lexorra.Engine;

/// <summary>Something that plays out over time. It runs from its creation, also on an inactive node.</summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    private float _delay;
    private int _rounds = 1;
    private LoopMode _loopMode;
    private int _round;
    private float _position;
    private bool _hasBegun;
    private bool _isKilled;
    private bool _isCompleting;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;

    private protected Tween(object? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been killed, or its target destroyed.</summary>
    public bool IsActive => !HasFinished && !IsDead;

    /// <summary>The share of all rounds played, from 0 to 1; of the present round if endless.</summary>
    public float Progress =>
        HasFinished ? 1
        : Duration <= 0 ? 0
        : Math.Clamp(
            (_position - _delay - (IsEndless ? _round * Duration : 0)) / (Duration * Math.Max(_rounds, 1)),
            0,
            1
        );

    /// <summary>The seconds that one round takes.</summary>
    public abstract float Duration { get; }

    internal object? Target { get; private set; }
    internal Sequence? Parent { get; set; }
    internal bool UsesRealTime { get; private set; }
    internal bool IsAmbient { get; private set; }
    internal bool HasStarted { get; private set; }
    internal bool HasFinished { get; private set; }
    internal bool IsEndless => _rounds < 0;
    internal float TotalDuration => IsEndless ? float.PositiveInfinity : _delay + Duration * _rounds;

    internal bool IsDead => _isKilled || Parent?.IsDead == true || Target is IElement { Node.IsDestroyed: true };

    private protected Ease? Curve { get; private set; }

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        _delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many rounds, or <see cref="Endless"/> ones. There and back is two rounds of yoyo.</summary>
    public Tween Loops(int rounds, LoopMode mode = LoopMode.Restart)
    {
        (_rounds, _loopMode) = (rounds == 0 ? 1 : rounds, mode);
        return this;
    }

    /// <summary>Keeps running while game time is paused.</summary>
    public Tween RealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Marks an ornament, which stands still while the stage rests.</summary>
    public Tween Ambient()
    {
        IsAmbient = true;
        return this;
    }

    /// <summary>Makes a sequence, number or delayed call one of an element's tweens, to be killed with them.</summary>
    public Tween For(IElement element)
    {
        Target = element;
        return this;
    }

    /// <summary>Called when the delay has ended.</summary>
    public Tween OnStart(Action? callback) => Listen(ref _onStart, callback);

    public Tween OnUpdate(Action? callback) => Listen(ref _onUpdate, callback);

    public Tween OnComplete(Action? callback) => Listen(ref _onComplete, callback);

    /// <summary>Called when the tween is over, whether completed or killed.</summary>
    public Tween OnKill(Action? callback) => Listen(ref _onKill, callback);

    /// <summary>Stops where it is, or at its end if <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        _isKilled = true;
        _onKill.Raise();
    }

    /// <summary>Jumps to the end with every callback on the way. An endless tween has none and goes on.</summary>
    public void Complete()
    {
        if (!IsActive || _isCompleting || float.IsInfinity(TotalDuration))
            return;
        _isCompleting = true;
        PlayTo(TotalDuration);
        _isCompleting = false;
    }

    internal void Advance(float seconds) => PlayTo(_position + seconds);

    /// <summary>Plays forwards to a time counted from before the delay.</summary>
    internal void PlayTo(float time)
    {
        _position = time;
        if (time < _delay)
            return;
        if (!HasStarted)
        {
            HasStarted = true;
            _onStart.Raise();
        }
        // Apart from the above, because the start callback may complete the tween and so come through here first.
        if (!_hasBegun && IsActive)
        {
            _hasBegun = true;
            Begin();
        }

        var (round, timeInRound) = Locate(time);
        while (_round < round && IsActive)
            FinishRound();
        if (!IsActive)
            return;
        Show(Directed(timeInRound));
        _onUpdate.Raise();
        if (time < TotalDuration || !IsActive)
            return;
        HasFinished = true;
        _onComplete.Raise();
        _onKill.Raise();
    }

    /// <summary>Goes back to an earlier time without callbacks, ready to play on from there.</summary>
    internal void RewindTo(float time)
    {
        (_position, HasFinished) = (time, false);
        (_round, var timeInRound) = Locate(time);
        Show(time < _delay ? -1 : Directed(timeInRound));
    }

    /// <summary>The delay has ended: time to read the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one round; a negative time is before its start.</summary>
    private protected abstract void Show(float time);

    private (int Round, float TimeInRound) Locate(float time)
    {
        if (time >= TotalDuration)
            return (_rounds - 1, Duration);
        var played = Math.Max(time - _delay, 0);
        var round = Duration > 0 ? (int)(played / Duration) : 0;
        if (!IsEndless)
            round = Math.Min(round, _rounds - 1);
        return (round, round == 0 ? played : played - round * Duration);
    }

    private float Directed(float timeInRound) =>
        _loopMode == LoopMode.Yoyo && _round % 2 == 1 ? Duration - timeInRound : timeInRound;

    private void FinishRound()
    {
        Show(Directed(Duration));
        _round++;
        if (_loopMode == LoopMode.Restart && IsActive)
            Show(-1);
    }

    private Tween Listen(ref Action? listeners, Action? callback)
    {
        listeners += callback;
        return this;
    }
}
