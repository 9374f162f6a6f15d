namespace Corvantis.Lexorra.Ui;

/// <summary>Turns its node for ever, in real time.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.RealDelta) % 360;
}
