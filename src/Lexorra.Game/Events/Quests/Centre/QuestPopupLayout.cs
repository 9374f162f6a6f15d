/*
 * Assembles the quest centre's node tree and hands the parts that change to QuestPopupView. Build
 * makes the gift popup and the info popup first, because the boxes on the milestone card open the
 * one and its info button opens the other. Labels are created empty here and filled later by
 * QuestPopupView and MilestoneRewardView. The tree hangs under one panel that starts hidden, while
 * the view above it stays active.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The quest centre: under its top bar scroll the milestones, the daily quests and the achievements.</summary>
internal static class QuestPopupLayout
{
    public static QuestPopupView Build(CoinPill coins)
    {
        var top = Kit.TopBar("Quests", AsCounter(coins));

        // The coin picture of the top bar's pill is the target that claimed rewards fly to.
        var box = MilestoneBoxLayout.Build(coins.Coin);
        var info = Info();
        var infoButton = Kit.RoundButton("InfoButton", Art.InfoGlyph, Theme.Sky, Theme.MinHitSize);
        infoButton.Clicked += info.OpenPopUp;

        var title = SectionTitle("");
        var countdown = Kit.Pill("", Theme.Glass, 52, Art.ClockGlyph);
        // One label with two users: it sits in the all-done card, and MilestoneRewardView writes
        // the daily countdown into it.
        var nextDeal = Kit.Strong("", Theme.CaptionText, Theme.Title);
        var (milestoneCard, milestones) = MilestoneBarLayout.Build(box, infoButton, countdown.Label, nextDeal);
        var (dailies, achievements) = (Section(), Section());
        var allDone = AllDoneCard(nextDeal).Hidden();

        var list = Kit.ScrollList(
            0,
            Centered(
                milestoneCard,
                Heading(title, countdown),
                dailies,
                allDone,
                Heading(SectionTitle("Achievements")),
                achievements,
                Kit.Space(Theme.Gap)
            )
        );
        var panel = new Node("QuestPopup")
            .Stretched()
            .Add(Kit.Gradient(Theme.Title, Theme.Title.Darker(0.4f)).Blocking())
            .Add(list.Stretched(0, Theme.TopBarHeight, 0, 0), top, info, box)
            .Hidden();
        // QuestPopupView indexes this map by a quest's category, so a category without an entry
        // here throws when a quest of it arrives.
        var sections = new Dictionary<QuestCategoryEnum, QuestCategoryView>
        {
            [QuestCategoryEnum.DAILY] = new(dailies.Node, QuestRowLayout.Build),
            [QuestCategoryEnum.ACHIEVEMENT] = new(achievements.Node, QuestRowLayout.Build),
        };

        var view = new QuestPopupView(
            panel,
            sections,
            milestones,
            list,
            coins.Amount,
            title,
            dailies.Node,
            allDone.Node
        );
        top.Back.Named("CloseButton").Clicked += view.ClosePopup;
        // ShowPopup raises this event first, so the centre opens with the info popup closed even
        // if it was left open.
        QuestPopupView.QuestPopupActivated += info.ClosePopUp;
        // The milestone component goes on the view's node and not on the panel, so hiding the
        // panel does not disable it and its event subscriptions last.
        return view.Named("QuestCenter").Stretched().With(milestones).Add(panel);
    }

    /// <summary>
    /// Changes the given pill itself: the plus is hidden and the button disabled, so it only shows
    /// the balance.
    /// </summary>
    private static CoinPill AsCounter(CoinPill coins)
    {
        coins.Plus.SetActive(false);
        coins.Button.Enabled = false;
        coins.Amount.Stretched(74, 0, Theme.Gap, 0);
        return coins.Sized(200, Theme.MinHitSize);
    }

    private static ColumnLayout Centered(params IElement[] content) => Kit.Column(content).Spaced(Theme.CellGap);

    private static ColumnLayout Section() => Kit.Column().Spaced(Theme.CellGap);

    private static Label SectionTitle(string text) => Kit.Strong(text, Theme.HeadingText).Light().OneLine(420);

    private static RowLayout Heading(Label title, params IElement[] right) =>
        Kit.Row([title, Kit.Spring(), .. right]).Padded(Theme.SmallGap, 0).Sized(Theme.ContentWidth, 68);

    private static ColumnLayout AllDoneCard(Label nextDeal) =>
        Kit.Card(
                Kit.Column(
                    Kit.Picture(Art.PartyPopper, 130),
                    Kit.Heading("All done for today!"),
                    Kit.Row(Kit.Caption("New quests in"), nextDeal).Spaced(Theme.SmallGap)
                ),
                Theme.Paper
            )
            .Spaced(Theme.SmallGap)
            .Sized(Theme.ContentWidth, 0);

    private static GenericFeatureInfoPopup Info() =>
        FeatureInfoLayout
            .Build(
                "How It Works",
                new FeatureInfoData(
                    [Art.Scroll, Art.Calendar, Art.Gift],
                    [
                        "Finish quests and claim their coins",
                        "Each day you finish a daily quest earns a point",
                        "Points open gifts, until the time is up",
                    ],
                    "Continue"
                )
            )
            .Named("QuestInfo");
}
