/*
 * Gives a stage its own mixer, which sound sources reach through Stage.Current.
 */
namespace Corvantis.Lexorra.Engine;

public sealed partial class Stage
{
    public Mixer Mixer { get; } = new();
}
