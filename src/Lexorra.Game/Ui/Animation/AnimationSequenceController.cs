namespace Corvantis.Lexorra;

/// <summary>Starts a list of animated elements together and reports when each of them is under way.</summary>
public sealed class AnimationSequenceController(params IEnumerable<IAnimating> entries) : Component
{
    public bool _canAnimateOnEnable;

    private readonly List<IAnimating> _animationObjects = [.. entries];
    private Routine? _sequence;

    /// <summary>Raised when the whole list has run, with true if it was the way in.</summary>
    public event Action<bool>? OnAnimationComplete;

    private IEnumerable<IAnimating> Animations =>
        _animationObjects
            .Select(entry => entry.Node)
            .Distinct()
            .SelectMany(node => node.Components)
            .OfType<IAnimating>();

    public void Append(IAnimating entry) => _animationObjects.Add(entry);

    public void Animate(bool canAnimate)
    {
        _sequence?.Stop();
        foreach (var animation in Animations)
            animation.Animate(canAnimate);
        if (Node.IsActiveInTree)
            _sequence = StartRoutine(AwaitEntries(canAnimate));
    }

    public void CompleteInAnimations() => Animations.ToList().ForEach(animation => animation.CompleteIn());

    public void CompleteOutAnimations() => Animations.ToList().ForEach(animation => animation.CompleteOut());

    protected override void OnEnable()
    {
        if (_canAnimateOnEnable)
            Animate(true);
    }

    private IEnumerator AwaitEntries(bool isIn)
    {
        // Entries that are enabled after this controller clear their flag again, so the flags are read now.
        foreach (var (entry, hasStarted) in _animationObjects.ConvertAll(entry => (entry, entry.IsAnimationComplete)))
        {
            if (entry.Node.IsDestroyed)
            {
                Log.Error("Failed to complete sequence");
                yield break;
            }
            if (hasStarted)
                yield return Wait.NextFrame;
        }

        OnAnimationComplete.Raise(isIn);
        _animationObjects.ForEach(entry => entry.IsAnimationComplete = false);
    }
}
