namespace Corvantis.Lexorra.Engine;

/// <summary>Frame time and the device's clock, as the host supplies them.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    /// <summary>The <see cref="Delta"/> for endless ornaments: it dies away as the stage comes to rest.</summary>
    public static float AmbientDelta => Stage.Current.Clock.AmbientDelta;

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta => Stage.Current.Clock.RealDelta;

    /// <summary>Game seconds since the run began.</summary>
    public static float Elapsed => (float)Stage.Current.Clock.Elapsed;

    /// <summary>Real seconds since the run began.</summary>
    public static float RealElapsed => (float)Stage.Current.Clock.RealElapsed;

    public static long FrameCount => Stage.Current.Clock.Frame;

    /// <summary>Game seconds per real second; 0 pauses game time.</summary>
    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    public static TimeProvider Provider => Stage.Current.TimeProvider;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in the device's time zone. Convert with <see cref="ToUtc"/>, which knows that zone.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime ToUtc(DateTime local)
    {
        var offset = Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>A task that ends after some real seconds, counted in frames like every other wait.</summary>
    public static Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        Tween.After(seconds, done.SetResult).RealTime();
        return done.Task;
    }
}
