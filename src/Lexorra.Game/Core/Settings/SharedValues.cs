namespace Corvantis.Lexorra.Core;

/// <summary>One value that several components share by holding the same box: one writes, the others read.</summary>
public abstract class SharedValue<T>(T value)
{
    public T Value { get; set; } = value;
}

/// <summary>A shared palette.</summary>
public sealed class ColorArray(params Color[] colors) : SharedValue<Color[]>(colors);

/// <summary>A shared row of pictures.</summary>
public sealed class SpriteArray(params Picture[] pictures) : SharedValue<Picture[]>(pictures);

/// <summary>A shared list of numbers.</summary>
public sealed class IntList() : SharedValue<List<int>>([]);

/// <summary>A shared position or scale.</summary>
public sealed class VectorVariable_SO() : SharedValue<Vector2>(Vector2.Zero);

/// <summary>A shared reference to a node.</summary>
public sealed class SceneObjectVariable_SO() : SharedValue<Node?>(null);
