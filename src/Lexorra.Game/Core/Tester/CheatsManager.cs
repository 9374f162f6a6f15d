namespace Corvantis.Lexorra.Core;

/// <summary>Knows whether this device belongs to a tester.</summary>
public sealed class CheatsManager : ComponentSingleton<CheatsManager>
{
    public bool AreCheatsEnabled { get; set; }
}
