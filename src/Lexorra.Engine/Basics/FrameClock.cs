namespace Corvantis.Lexorra.Engine;

/// <summary>Counts a stage's frames, game seconds, real seconds and fixed steps.</summary>
internal sealed class FrameClock
{
    // A long stall must not make animations jump or fixed steps pile up.
    private const float LongestStep = 1f / 3;

    private float _untakenSeconds;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }

    public void Advance(float seconds)
    {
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
