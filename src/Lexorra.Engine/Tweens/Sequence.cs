/*
 * Plays child tweens by handing them time counted from their own starts. Adding a tween makes this
 * its parent, so the runner no longer advances it directly. Show bends the time by the curve, then
 * plays or rewinds the entries, depending on the time shown last.
 */
namespace Corvantis.Lexorra.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _duration;
    private float _lastStart;
    /// <summary>
    /// Lies before time 0, so the first showing counts as forwards.
    /// </summary>
    private float _shownTime = -1;

    internal Sequence()
        : base(null) { }

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(After(seconds, null));

    public Sequence AppendCallback(Action? callback) => Append(After(0, callback));

    public Sequence InsertCallback(float time, Action? callback) => Insert(time, After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.Parent = this;
        // Keeps entries sorted by start, equal ones in order of adding: among 0, 1, 1, 2 a new 1
        // goes to index 3.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        _duration = Math.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>Whether any tween on the timeline works on the node.</summary>
    internal bool Moves(Node node) => _entries.Exists(entry => TweenRunner.Moves(entry.Tween, node));

    private protected override void Show(float time)
    {
        // Both ends stay exact, and the clamp holds back curves that overshoot, such as OutBack.
        if (Curve is { } curve && time > 0 && time < _duration && float.IsFinite(_duration))
            time = Math.Clamp(curve.Apply(time / _duration), 0, 1) * _duration;
        var forwards = time >= _shownTime;
        _shownTime = time;
        if (forwards)
            PlayEntries(time);
        else
            RewindEntries(time);
    }

    private void PlayEntries(float time)
    {
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time; i++)
        {
            var (start, tween) = _entries[i];
            // Past its end a tween gets its exact total, as rounding in the subtraction could
            // leave it just short of finishing.
            if (tween.IsActive)
                tween.PlayTo(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }

    private void RewindEntries(float time)
    {
        // Latest first, so the earliest step writes last: with moves over 0-1 and 1-2, rewinding
        // to 0.5 resets the second, then shows the first halfway.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (tween.HasStarted && !tween.IsDead && time <= start + tween.TotalDuration)
                tween.RewindTo(time - start);
        }
    }
}
