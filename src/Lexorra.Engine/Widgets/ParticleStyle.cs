namespace Corvantis.Lexorra.Engine;

/// <summary>How particles are born, move and look. Each particle draws its own values from the ranges.</summary>
public sealed record ParticleStyle
{
    /// <summary>Tinted by the particle's colour; without one a particle is a scrap of paper.</summary>
    public Picture? Picture { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are born at once when the effect begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (20, 20);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away; 0 is not at all.</summary>
    public float Drag { get; init; }

    /// <summary>Grows and shrinks over its life, where others keep their size and fade at the end.</summary>
    public bool Twinkles { get; init; }
}
