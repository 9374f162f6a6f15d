namespace Corvantis.Lexorra.Ui;

/// <summary>Turns its node anticlockwise, at so many degrees a second.</summary>
public class ObjectRotate(float _Speed) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + _Speed * Time.Delta) % 360;
}

/// <summary>Turns its node clockwise.</summary>
public sealed class RotateObject(float _rotationSpeed = 25) : ObjectRotate(-_rotationSpeed);
