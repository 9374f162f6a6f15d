namespace Corvantis.Lexorra.Ui;

/// <summary>Effects that come with their own look.</summary>
internal static class EffectLayouts
{
    /// <summary>A gift box that shakes and throws its lid, each time it is switched on.</summary>
    public static SpriteAnimator MilestoneBox(float size)
    {
        var image = new Image().Named("MilestoneBox").Sized(size);
        return image.Node.Attach(new SpriteAnimator(image, frameRate: 0.06f));
    }

    /// <summary>To go behind a round button of that size, which hides it while it rests.</summary>
    public static RippleEffect Ripple(float size)
    {
        var ring = new Group().Add(Kit.Circle(Theme.Gold, size));
        return new RippleEffect(ring).Named("Ripple").Add(ring);
    }

    /// <summary>Gives a home button its glow, its stars and its click report.</summary>
    public static TextButton AsHomeButton(this TextButton button)
    {
        var glow = new Group { Alpha = 0 }
            .Stretched()
            .Add(Kit.Panel(Theme.White.WithAlpha(0.3f), Theme.LargeRadius + Theme.SmallGap).Stretched(-6))
            .Hidden();
        var stars = Kit.Sparkles(440, 140).Hidden();
        var effect = new HomeButtonEffect(glow, stars, maxFadeScale: 1.03f);
        button.Clicked += effect.SendLog;
        button.Add(glow, stars).With(effect);
        stars.Node.SiblingIndex = glow.Node.SiblingIndex = 0;
        return button;
    }

    /// <summary>To go behind a letter tray of that size.</summary>
    public static TrayGlowEffect TrayGlow(float size)
    {
        var halo = new Group().Add(Kit.Circle(Theme.White.WithAlpha(0.35f), size + Theme.Gap));
        return new TrayGlowEffect(halo).Named("TrayGlow").Add(halo);
    }
}
