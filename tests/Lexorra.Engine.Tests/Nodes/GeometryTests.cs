/*
 * Checks how nodes turn anchors, parents and scales into places on the canvas, in the world and on
 * the screen. The expected numbers rest on a canvas 1600 units high and on 160 canvas units per
 * world unit.
 */
namespace Corvantis.Lexorra.Engine.Tests;

public class GeometryTests : StageTest
{
    [Theory]
    [InlineData(540, 960, 900)]
    [InlineData(450, 1000, 720)]
    [InlineData(300, 1000, 720)]
    public void Anchored_nodes_follow_the_window(int width, int height, float canvasWidth)
    {
        var corner = new Node().Sized(100).Docked(Anchor.TopRight, -10, -10);
        var panel = Show(new Node().Stretched(left: 20, top: 100, right: 40, bottom: 0).Add(corner));

        Stage.Resize(width, height);

        // The width is 1600 * 540 / 960 = 900 or 1600 * 450 / 1000 = 720. A window of 300 by 1000
        // would give 480, but the canvas gets no narrower than 720.
        Assert.Equal(new Rect(new(20 - canvasWidth / 2, -800), new(canvasWidth - 60, 1500)), panel.CanvasBounds);
        Assert.Equal(new Vector2(canvasWidth / 2 - 50, 690), corner.CanvasBounds.Max);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_and_size_on_screen()
    {
        var node = Show(new Node().Sized(50).At(160, -320));

        node.SetParent(Show(new Node().At(40, 40).Scaled(2)), keepWorldPosition: true);

        Assert.Equal(new Vector2(1, -2), node.WorldPosition);
        Assert.Equal(new Vector2(50), node.CanvasBounds.Size);
        // The default window shows 0.6 pixels per canvas unit, so x is 270 + 96 and y is 480 -
        // 192.
        Assert.Equal(new Vector2(366, 288), Vector2.Round(Screen.WorldToScreen(node.LocalToWorld(Vector2.Zero))));
    }

    [Fact]
    public void A_parent_scaled_to_nothing_is_harmless()
    {
        var node = new Node().Sized(50).At(10, 10);
        Show(new Node().Scaled(0).Add(node));

        node.WorldPosition = Vector2.One;

        // A scale of zero cannot be inverted, so the new world position is dropped and the old
        // place kept.
        Assert.Equal(new Vector2(10), node.AnchoredPosition);
        Assert.False(node.Contains(Vector2.Zero));
    }
}
