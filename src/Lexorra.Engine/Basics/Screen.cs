namespace Corvantis.Lexorra.Engine;

/// <summary>
/// The three spaces, all with y up: screen pixels from the bottom-left corner, and canvas and world units from the middle.
/// </summary>
public static class Screen
{
    public const float CanvasHeight = 1600;
    public const float MinCanvasWidth = 720;
    public const float CanvasUnitsPerWorldUnit = 160;

    public static int Width => (int)Stage.Current.PixelSize.X;
    public static int Height => (int)Stage.Current.PixelSize.Y;
    public static Vector2 CanvasSize => Stage.Current.Root.Size;
    public static float PixelsPerCanvasUnit => Height / CanvasHeight;

    public static Vector2 ScreenToCanvas(Vector2 pixels) =>
        (pixels - Stage.Current.PixelSize / 2) / PixelsPerCanvasUnit;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * PixelsPerCanvasUnit + Stage.Current.PixelSize / 2;

    public static Vector2 CanvasToWorld(Vector2 canvas) => canvas / CanvasUnitsPerWorldUnit;

    public static Vector2 WorldToCanvas(Vector2 world) => world * CanvasUnitsPerWorldUnit;

    public static Vector2 ScreenToWorld(Vector2 pixels) => CanvasToWorld(ScreenToCanvas(pixels));

    public static Vector2 WorldToScreen(Vector2 world) => CanvasToScreen(WorldToCanvas(world));
}
