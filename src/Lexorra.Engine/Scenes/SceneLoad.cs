namespace Corvantis.Lexorra.Engine;

/// <summary>A scene on its way in. It stands at 0.9 until it may be activated.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal int Index { get; }
}
