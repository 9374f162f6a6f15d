namespace Corvantis.Lexorra.Engine;

/// <summary>A tween that writes some property of a target, and gives way to a later one that writes the same.</summary>
internal abstract class PropertyTween(object? target, Channel channel, float seconds) : Tween(target)
{
    public override float Duration => Math.Max(seconds, 0);

    /// <summary>A punch or shake: it ends where it began.</summary>
    public bool IsWobble { get; init; }

    /// <summary>What is written. <see cref="Tween.For"/> changes only whose tween this is.</summary>
    private object? Subject { get; } = target;

    private Channel Channel => channel;

    private bool IsOvertaken { get; set; }

    /// <summary>Called when <paramref name="later"/> is about to read its start value.</summary>
    public void GiveWayTo(PropertyTween later)
    {
        if (IsOvertaken || later.Subject != Subject || (later.Channel & channel) != channel || Repeats)
            return;
        // An unfinished wobble would leave its swing in the later tween's start value.
        if (IsWobble)
            Write(0);
        IsOvertaken = IsWobble || !later.IsWobble;
    }

    /// <summary>Loops that never end, and the steps of a sequence's rounds, write again once the later tween is over.</summary>
    private bool Repeats => IsEndless || Parent?.IsEndless == true;

    private protected abstract void ReadStart();

    private protected abstract void Write(float share);

    private protected override void Begin()
    {
        if (channel != Channel.None)
            Stage.Current.Tweens.Claim(this);
        ReadStart();
    }

    private protected override void Show(float time)
    {
        var share =
            time < 0 ? 0
            : Duration > 0 ? time / Duration
            : 1;
        if (!IsOvertaken)
            Write((Curve ?? (IsWobble ? Engine.Ease.Linear : Engine.Ease.OutQuad)).Apply(share));
    }
}
