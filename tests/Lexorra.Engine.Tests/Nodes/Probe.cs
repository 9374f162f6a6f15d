/*
 * Adds a line to the caller's list for each lifecycle callback except updates, so several probes
 * sharing a list show their order relative to each other.
 */
namespace Corvantis.Lexorra.Engine.Tests;

/// <summary>Writes down its lifecycle.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Runs after the disable is written down, so whatever it sets off is listed later.
    /// </summary>
    public Action? Disabling { get; set; }
    public Action? Updating { get; set; }

    protected override void OnWake() => calls.Add($"{name} wake");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected internal override void OnStart() => calls.Add($"{name} start");

    protected internal override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable()
    {
        calls.Add($"{name} disable");
        Disabling?.Invoke();
    }

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
