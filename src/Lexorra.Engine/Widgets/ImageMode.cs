namespace Corvantis.Lexorra.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageMode
{
    KeepAspect,
    Stretch,

    /// <summary>Fills the rectangle undistorted and loses what sticks out.</summary>
    Cover,

    /// <summary>Stretches the middle and keeps the corners.</summary>
    Sliced,
}
