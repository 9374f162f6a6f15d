namespace Corvantis.Lexorra.Engine;

/// <summary>Counts a stage's frames, game seconds, real seconds and fixed steps.</summary>
internal sealed class FrameClock
{
    // A long stall must not make animations jump or fixed steps pile up.
    private const float LongestStep = 1f / 3;

    private const float SecondsUntilRest = 10;

    private float _untakenSeconds;
    private float _idleSeconds;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float AmbientDelta => Delta * Liveliness;
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }

    /// <summary>1 while the player is active, falling to 0 in the last second before the stage rests.</summary>
    public float Liveliness => Math.Clamp(SecondsUntilRest - _idleSeconds, 0, 1);

    public void NoteActivity() => _idleSeconds = 0;

    public void Advance(float seconds)
    {
        _idleSeconds += seconds;
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestStep) * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        _untakenSeconds += Delta;
    }

    public bool TakeFixedStep()
    {
        if (_untakenSeconds < Time.FixedStep)
            return false;
        _untakenSeconds -= Time.FixedStep;
        return true;
    }
}
