namespace Corvantis.Lexorra.Ui;

/// <summary>The colours and sizes that every screen shares.</summary>
public static class Theme
{
    public const float HugeText = 84;
    public const float TitleText = 54;
    public const float HeadingText = 42;
    public const float BodyText = 34;
    public const float CaptionText = 28;
    public const float SmallText = 24;

    public const float SmallGap = 12;
    public const float CellGap = 18;
    public const float Gap = 24;
    public const float LargeGap = 40;

    /// <summary>Between the screen's edge and what is docked to it.</summary>
    public const float Margin = 32;

    public const float SmallRadius = 18;
    public const float Radius = 28;
    public const float LargeRadius = 48;
    public const float Lip = 10;
    public const float SmallLip = 5;
    public const float Border = 6;

    /// <summary>The least that a finger can be asked to hit.</summary>
    public const float MinHitSize = 72;
    public const float ButtonWidth = 400;
    public const float ButtonHeight = 108;
    public const float RoundButtonSize = 84;
    public const float FeatureIconSize = 112;
    public const float FieldHeight = 88;
    public const float TopBarHeight = 160;
    public const float CoinPillWidth = 240;

    /// <summary>From the screen's edge to the far side of the two round buttons at the top left.</summary>
    public const float TopLeftButtonsRoom = Margin + 2 * RoundButtonSize + SmallGap;

    /// <summary>From the screen's edge to the far side of the coin bar at the top right.</summary>
    public const float CoinBarRoom = Margin + CoinPillWidth;

    public const float PopupWidth = 760;
    public const float PopupPadding = 40;

    /// <summary>The room inside a popup; it also fits a page of the narrowest screen.</summary>
    public const float ContentWidth = PopupWidth - 2 * PopupPadding;

    /// <summary>The longest line of running text; it fits inside an inset card.</summary>
    public const float TextWidth = ContentWidth - 2 * Gap;

    public static Color Ink { get; } = Color.Rgb(0x22304A);
    public static Color Muted { get; } = Color.Rgb(0x6B7790);
    public static Color Paper { get; } = Color.Rgb(0xFFF8EA);
    public static Color PaperEdge { get; } = Color.Rgb(0xDCCBA4);
    public static Color Inset { get; } = Color.Rgb(0xF3E8D0);
    public static Color Go { get; } = Color.Rgb(0x3DBE5B);
    public static Color Title { get; } = Color.Rgb(0x6A5AE0);
    public static Color Gold { get; } = Color.Rgb(0xFFB52E);

    /// <summary>A deeper gold, on which white text and coins still stand out.</summary>
    public static Color Amber { get; } = Color.Rgb(0xF5941D);
    public static Color Alert { get; } = Color.Rgb(0xF0445A);
    public static Color Sky { get; } = Color.Rgb(0x3A9BEA);
    public static Color Disabled { get; } = Color.Rgb(0xB4BBC9);
    public static Color White => Color.White;

    /// <summary>The empty part of a bar, on any light ground.</summary>
    public static Color Track { get; } = Ink.WithAlpha(0.14f);

    /// <summary>Dark glass, for controls that lie on the scenery.</summary>
    public static Color Glass { get; } = Ink.WithAlpha(0.5f);

    /// <summary>Light glass, for cards that lie on the scenery.</summary>
    public static Color Frost { get; } = White.WithAlpha(0.94f);

    public static Color Shadow { get; } = Ink.WithAlpha(0.28f);
    public static Color Backdrop { get; } = Color.Rgb(0x0C1426).WithAlpha(0.72f);

    public static Color PlayableDay { get; } = Color.Rgb(0xF8F4FF);
    public static Color PlayableDayText { get; } = Color.Rgb(0x491289);
    public static Color FutureDayText { get; } = Color.Rgb(0xBFBFBF);
    public static Color LockedMilestone { get; } = Color.Rgb(0x8B8A8E);
    public static Color ReachedMilestone { get; } = Color.Rgb(0x248141);

    public static IReadOnlyList<Color> Festive { get; } = [Gold, Alert, Go, Title, Sky, White];
}
