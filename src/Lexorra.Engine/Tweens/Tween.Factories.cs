namespace Corvantis.Lexorra.Engine;

public abstract partial class Tween
{
    /// <summary>A delayed call. It belongs to no node; one of 0 seconds runs at the next update.</summary>
    public static Tween After(float seconds, Action? callback) => new Interval(seconds).OnComplete(callback);

    public static Sequence Sequence() => new();

    public static Tween Number(float from, float to, float seconds, Action<float> show) =>
        To(() => from, show, to, seconds);

    /// <summary>Counts through the whole numbers in between and ends exactly on <paramref name="to"/>.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> show) =>
        Number(0, 1, seconds, share => show((int)Math.Round(double.Lerp(from, to, share))));

    /// <summary>Moves any number from what it is when the delay ends.</summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(
            null,
            Channel.None,
            seconds,
            read,
            write,
            (start, share) => float.Lerp(start, end, share)
        );

    private sealed class Interval(float seconds) : Tween(null)
    {
        public override float Duration => Math.Max(seconds, 0);

        private protected override void Show(float time) { }
    }
}
