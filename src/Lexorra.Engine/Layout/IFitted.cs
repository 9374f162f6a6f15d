namespace Corvantis.Lexorra.Engine;

/// <summary>A component that takes part in layout.</summary>
internal interface IFitted
{
    ContentFit Fit { get; }
}
