namespace Corvantis.Lexorra.Engine.Tests;

/// <summary>A stage test with a mouse, placed in canvas units.</summary>
public abstract class PointerTest : StageTest
{
    protected static Vector2 Pixels(float x, float y) => Screen.CanvasToScreen(new Vector2(x, y));

    protected void Hover(float x, float y) => Do(Stage.Inputs.Move, x, y);

    protected void Press(float x, float y) => Do(Stage.Inputs.Press, x, y);

    protected void Release(float x, float y) => Do(Stage.Inputs.Release, x, y);

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>Drags over eight frames, and rests for some more before letting go.</summary>
    protected void Drag(Vector2 from, Vector2 to, int restFrames = 32)
    {
        Press(from.X, from.Y);
        for (var step = 1; step <= 8; step++)
        {
            var point = Vector2.Lerp(from, to, step / 8f);
            Hover(point.X, point.Y);
        }
        Frames(restFrames);
        Release(to.X, to.Y);
    }

    private void Do(Action<Vector2> input, float x, float y)
    {
        input(Pixels(x, y));
        Frames();
    }
}
