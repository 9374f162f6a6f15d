namespace Corvantis.Lexorra.Ui;

/// <summary>Turns its node anticlockwise, at so many degrees a second.</summary>
public class ObjectRotate(float _Speed) : Component
{
    protected virtual float Seconds => Time.Delta;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + _Speed * Seconds) % 360;
}

/// <summary>Turns an ornament clockwise, until the stage rests.</summary>
public sealed class RotateObject(float _rotationSpeed = 25) : ObjectRotate(-_rotationSpeed)
{
    protected override float Seconds => Time.AmbientDelta;
}
