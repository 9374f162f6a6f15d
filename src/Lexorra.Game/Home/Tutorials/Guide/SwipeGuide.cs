namespace Corvantis.Lexorra.Home;

/// <summary>The swipe guide's two steps, the parts of the level page that it keeps bright, and the title's fade.</summary>
/// <param name="TitleFade">Switched on for as long as the guide runs.</param>
public sealed record SwipeGuide(
    GuideStep First,
    GuideStep Second,
    Tray Tray,
    IElement[] Lifted,
    FirstLevelWordGlowUI TitleFade
);
