/*
 * Holds the stage's tweens and moves those without a parent once a frame; a sequence plays its own
 * children. Property tweens also claim their channels here when they begin, so that earlier
 * writers can give way.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>A stage's tweens, advanced in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly List<PropertyTween> _writers = [];

    /// <summary>
    /// A sequence with an owner counts for that owner's node only; one without is searched, nested
    /// ones included.
    /// </summary>
    public static bool Moves(Tween tween, Node node) =>
        (tween.Target as IElement)?.Node == node
        || (tween is Sequence { Target: null } sequence && sequence.Moves(node));

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(Node node) => _tweens.FindAll(tween => IsFreeRunning(tween) && Moves(tween, node));

    public void Claim(PropertyTween later)
    {
        foreach (var earlier in _writers)
        {
            if (earlier.IsActive)
                earlier.GiveWayTo(later);
        }
        _writers.Add(later);
    }

    public void Advance(FrameClock clock)
    {
        // The count is fixed first: tweens made by callbacks during this pass join the list but
        // wait for the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsFreeRunning(tween))
                continue;
            try
            {
                tween.Advance(
                    tween.UsesRealTime ? clock.RealDelta
                    : tween.IsAmbient ? clock.AmbientDelta
                    : clock.Delta
                );
            }
            catch (Exception exception)
            {
                // Killed so that a throwing tween does not throw again next frame; the others
                // still advance.
                tween.Kill();
                Log.Fault(exception);
            }
        }
        _tweens.RemoveAll(static tween => !IsFreeRunning(tween));
        _writers.RemoveAll(static tween => !tween.IsActive);
    }

    private static bool IsFreeRunning(Tween tween) => tween.IsActive && tween.Parent is null;
}
