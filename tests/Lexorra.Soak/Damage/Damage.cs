namespace Corvantis.Lexorra.Soak;

/// <summary>One thing that is wrong with a saved game, its configuration or its server.</summary>
/// <param name="Group">What kind of thing is damaged.</param>
/// <param name="Target">Which one.</param>
/// <param name="Kind">In what way.</param>
/// <param name="Apply">Turns the setup of the sound game into that of the damaged one.</param>
internal sealed record Damage(string Group, string Target, string Kind, Func<TestSetup, TestSetup> Apply)
{
    /// <summary>The target that stands for the whole group at once.</summary>
    public const string Everything = "(all)";

    /// <summary>Makes the game meet the damage, where an ordinary visit would not.</summary>
    public Action<TestGame>? Provoke { get; init; }

    /// <summary>What the game can still read of the saved progress when it starts.</summary>
    public Readable Progress { get; init; } = Readable.OwnCopy;

    public override string ToString() => $"{Group} {Target}: {Kind}";
}
