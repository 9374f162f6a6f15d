namespace Corvantis.Lexorra.Platform;

/// <summary>The look of the panels that stand where ads would.</summary>
internal static class PlaceholderAdLayout
{
    public const float BannerHeight = 72;

    public static Node Banner() => Box("BannerAd", "Banner ad placeholder").Band(Anchor.Bottom, BannerHeight);

    public static Node Mrec() => Box("MrecAd", "Rectangle ad placeholder").Sized(600, 500);

    /// <summary>The back key closes it as its button does.</summary>
    public static DialogPanel Interruption(string title, Action close) =>
        new(Panel(title, Box("AdSpace", "An ad would appear here."), CloseButton("Close ad", close)), close);

    /// <summary>The back key closes it as the button on show does: without the reward until it is earned.</summary>
    /// <param name="close">Told whether the ad had run to its end.</param>
    public static DialogPanel Rewarded(string title, float seconds, Action<bool> close)
    {
        var earned = false;
        var space = Box("AdSpace", "");
        var status = space.Find<Label>()!;
        var skip = CloseButton("Close without reward", () => close(false), highlighted: false);
        var collect = CloseButton("Collect reward", () => close(true)).Hidden();
        ShowTimeLeft(seconds);
        Tween
            .Number(seconds, 0, seconds, ShowTimeLeft)
            .Ease(Ease.Linear)
            .RealTime()
            .For(space)
            .OnComplete(() =>
            {
                earned = true;
                status.Text = "You have earned the reward.";
                skip.SetActive(false);
                collect.SetActive(true);
            });
        return new(Panel(title, space, skip, collect), () => close(earned));

        void ShowTimeLeft(float left) => status.Text = $"Reward in {MathF.Ceiling(left)} s";
    }

    private static Node Panel(string title, Node space, params IElement[] buttons) =>
        SystemLook.Panel([
            SystemLook.Text("PLACEHOLDER: NO REAL AD IS SHOWN", 20, SystemLook.Muted),
            SystemLook.Text(title, 40, SystemLook.Ink),
            space.Sized(SystemLook.TextWidth, 460),
            .. buttons,
        ]);

    private static Button CloseButton(string label, Action clicked, bool highlighted = true) =>
        SystemLook.Button(label, highlighted, clicked).Spanning();

    private static Node Box(string name, string text) =>
        new Shape(SystemLook.Quiet) { BlocksInput = true }
            .Named(name)
            .Add(new Label(text) { FontSize = 28, Color = SystemLook.Muted }.Stretched(8))
            .Node;
}
