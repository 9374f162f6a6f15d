namespace Corvantis.Lexorra.Puzzle;

/// <summary>Builds the level page. From the top: header, event strip, board, word preview, tray between two rails.</summary>
internal static class LevelPageLayout
{
    private const float HeaderY = -Theme.TopBarHeight / 2;
    private const float StripY = -180;
    private const float BoardTop = 248;
    private const float BoardBottom = 796;
    private const float StreakY = -54;
    private const float PreviewY = -100;

    // Leaves the bottom hundred units to the banner ad.
    private const float TrayY = -420;

    private const float TitleWidth = 208;

    // Midway between three event icons and the experience bar, whatever the width.
    private const float FirefliesX = 48;

    // The rails have no button level with the tray's middle, where the narrowest screen leaves no room.
    private const float RailInset = 0.1f;
    private static readonly float[] RailRows = [-72, -226, -600];

    private const float SlideOff = 260;
    private const float LeaveDelay = 0.9f;

    public static void Build(Node page, TransitionController transition)
    {
        var slots = page.Attach(new LevelPageSlots());
        var rows = new WordsRuntimeSet();
        var preview = TrayLayout.Preview().At(0, PreviewY);
        var board = BoardLayout
            .Build(rows, preview, slots.LevelComplete)
            .Stretched(Theme.Margin, BoardTop, Theme.Margin, BoardBottom);
        var trayEffects = StreakLayout.TrayEffects();
        var (tray, line) = TrayLayout.Build(preview, board, rows, trayEffects);
        // A node of its own, since the transition scales the tray.
        var trayPop = new TrayScaleObject
        {
            _canPlayIn = false,
            _delayOut = LeaveDelay,
            _duration = 0.15f,
        };
        var header = Header(slots);
        var experience = ExperienceLayout.Slider();
        var streaks = StreakBannerLayout.Build().At(0, StreakY).Scaled(0.52f);
        var leftRail = Rail("LeftRail", RailInset, slots.FreeCoins, slots.Shuffle, slots.BonusWords);
        var rightRail = Rail("RightRail", 1 - RailInset, slots.Glider, slots.Bulb, slots.Lens);

        slots.Back.Button.Clicked += ItemPlacingSystem.GoToHomeScreen;
        slots.Shuffle.With(new ButtonClickAnalytics("Shuffle Button")).Clicked += tray.Reshuffle;
        slots.Shuffle.With(new ShuffleBtnState(slots.Shuffle.Button));

        // The board comes first: the others read what it restores when the page opens.
        page.Add(
            board,
            trayPop.At(0, TrayY).Add(tray),
            preview,
            leftRail,
            rightRail,
            header,
            streaks,
            experience,
            new LevelGainedStats(experience, trayEffects, streaks),
            slots.Effects,
            slots.LevelComplete,
            slots.Back.At(Anchor.TopLeft, Theme.Margin + Theme.RoundButtonSize / 2, HeaderY)
        );

        page.Attach(slots.Sequence);
        slots.Sequence.Append(board.Node.Attach(new FadeObject { IsWordBoard = true, _delayOut = LeaveDelay }));
        slots.Sequence.Append(trayPop);
        foreach (var part in (IElement[])[header, leftRail, rightRail])
            slots.Sequence.Append(
                part.Node.Attach(new FadeObject(1, 1, 0) { _canPlayIn = false, _delayOut = LeaveDelay })
            );

        // The end of the tray's punch is what lets the player swipe again after a completed level.
        transition.m_LetterLine = line;
        transition.Add(TransitionElements.Punch("Tray", tray));
        transition.Add(TransitionElements.Vertical("Board", board, Screen.CanvasHeight - BoardBottom + Theme.Gap));
        transition.Add(TransitionElements.Vertical("Header", header, SlideOff));
        transition.Add(TransitionElements.Horizontal("LeftRail", leftRail, -SlideOff));
        transition.Add(TransitionElements.Horizontal("RightRail", rightRail, SlideOff));
    }

    private static HeaderController Header(LevelPageSlots slots)
    {
        var number = Kit.Title("").Sized(TitleWidth, 100);
        number.With(new LevelTextUI(number));
        var title = new Node("Title").At(Anchor.Top, 0, HeaderY).Add(number, slots.Challenge);
        var header = new HeaderController(number.Node, slots.Challenge).Band(Anchor.Top, BoardTop);

        header.With(new ShapeWatcher(() => FitTitle(title, number, header.Node.Size.X)));
        return header.Add(
            slots.Book.At(Anchor.TopLeft, Theme.Margin + 1.5f * Theme.RoundButtonSize + Theme.SmallGap, HeaderY),
            title,
            slots.Fireflies.At(Anchor.Top, FirefliesX, StripY),
            slots
                .Events.Pivoted(Anchor.Left)
                .At(Anchor.TopLeft, Theme.Margin, StripY)
                .Scaled(Theme.RoundButtonSize / Theme.FeatureIconSize)
        );
    }

    /// <summary>
    /// Keeps the title in the middle for as long as the buttons beside it leave room enough there, and otherwise gives it
    /// all the room between them, in which a long level number shrinks.
    /// </summary>
    private static void FitTitle(Node title, Label number, float width)
    {
        var (left, right) = (
            -width / 2 + Theme.TopLeftButtonsRoom + Theme.Gap,
            width / 2 - Theme.CoinBarRoom - Theme.Gap
        );
        var centred = 2 * Math.Min(-left, right);
        var (x, room) = centred >= TitleWidth ? (0, centred) : ((left + right) / 2, right - left);
        title.At(x, HeaderY);
        number.Sized(room, 100);
    }

    private static Node Rail(string name, float across, params IElement[] buttons) =>
        new Node(name).At(new Vector2(across, 0.5f)).Add(buttons.Zip(RailRows, (button, y) => button.At(0, y)));
}
