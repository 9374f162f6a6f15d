namespace Corvantis.Lexorra.Home;

/// <summary>The swipe guide's two steps, and the parts of the level page that it keeps bright.</summary>
public sealed record SwipeGuide(GuideStep First, GuideStep Second, Tray Tray, IElement[] Lifted);
