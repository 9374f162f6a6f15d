/*
 * Builds the strip from the inside out: a scroll view three slots high (3 × 104 = 312), a group
 * that scales it in and out, and the handler, which receives both the view and the scale so that
 * it can fill the one and finish the other.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The strip: a window onto three cards, which lets every tap through.</summary>
internal static class MiniLeaderboardLayout
{
    private const float ExitDelay = 2.5f;

    public static MiniLeaderboardHandler Build()
    {
        const float width = Theme.ContentWidth - Theme.LargeGap;
        const float height = 3 * MiniLeaderboardHandler.SlotHeight;
        var window = new ScrollView(new Node("Cards")).Sized(width, height);
        var scale = new ScaleObject { _delayOut = ExitDelay, _ease = Ease.OutSine };
        var strip = new Group { BlocksInput = false }
            .Named("Strip")
            .Sized(width, height)
            .With(scale)
            .Add(window);
        return new MiniLeaderboardHandler(window, scale).Named("MiniLeaderboard").Sized(width, height).Add(strip);
    }
}
