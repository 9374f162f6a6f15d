/*
 * Fills a strip with a few rows around the player and then slides the player's card to its new
 * slot. Raising OnGetTheLastRankOfMyPlayer with the earlier rank starts it: old cards are cleared,
 * MiniLeaderboardRows chooses the rows and the target slot, and cards are added from top to
 * bottom. The card list mirrors the slots, so a card's index gives its position. The tweens belong
 * to this component, which lets Clear stop them before the cards go.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>The strip after a solved puzzle, on which the player's card slides up past those it has overtaken.</summary>
public sealed class MiniLeaderboardHandler(ScrollView _scrollRect, ScaleObject scale) : Component
{
    internal const float SlotHeight = LeaderboardCardLayout.RowHeight + 8;

    private const float SlideStart = 1.5f;
    private const float _cardDelay = 0.9f;
    private const float _scrollerDelay = 0.9f;
    private const float CardLifetime = 6;

    private readonly List<LeaderboardCard> instantiatedPlayersCards = [];

    /// <summary>Brings the strip in and takes it out; the way out waits until the slide has been seen.</summary>
    public ScaleObject Scale => scale;

    /// <summary>False when there is nothing to show: no event runs, or the player is not ranked in it.</summary>
    public bool HasCards => instantiatedPlayersCards.Count > 0;

    /// <summary>
    /// Finishes the way in before the way out is started and finished, so neither animation is left
    /// half done when the strip is switched off.
    /// </summary>
    public void HideAtOnce()
    {
        scale.CompleteIn();
        scale.Animate(false);
        scale.CompleteOut();
    }

    protected override void OnEnable() => GameEvents.OnGetTheLastRankOfMyPlayer += InstantiateMiniLeaderboardCards;

    protected override void OnDisable()
    {
        GameEvents.OnGetTheLastRankOfMyPlayer -= InstantiateMiniLeaderboardCards;
        HideAtOnce();
        Clear();
    }

    /// <summary>
    /// The centre of a slot, measured down from the top of the content: with a height of 104, slot
    /// 0 lies at -52 and slot 3 at -364.
    /// </summary>
    private static float SlotY(int slot) => -(slot + 0.5f) * SlotHeight;

    private static MiniLeaderboardRows? SortLeaderboardList(int lastRank)
    {
        Logger.Log($"Mini Rank: {lastRank}");
        var ranks = LeaderboardService.Instance.leaderboardData ?? [];
        var place = ranks.FindIndex(LeaderboardService.IsPlayer);
        if (place < 0)
        {
            Logger.Log(
                ranks.Count == 0 ? "<color=red> List has O count</color>" : "Player not found in the leaderboard."
            );
            return null;
        }
        var rankDifference = Math.Abs(lastRank - ranks[place].Rank);
        Logger.Log("Rank Diff:: " + rankDifference);
        if (rankDifference > 1)
            Logger.Log($"Minrank : {(lastRank == 0 ? ranks.Count : lastRank)} :::: MaxRank : {ranks[place].Rank}");
        // With rank 4 now and 6 before, the rows start as ranks 3, 5, 6, 4 and the slot to reach
        // is 1, which gives 3, 4, 5, 6 after the slide.
        return MiniLeaderboardRows.Choose(ranks, place, lastRank);
    }

    private void InstantiateMiniLeaderboardCards(string lastRank)
    {
        // Clearing comes before the checks, so HasCards is false after an early return and
        // LevelCompletePopup skips the strip.
        Clear();
        if (LeaderboardService.Instance is not { HasCurrentEvent: true, IsUnlocked: true })
            return;
        if (SortLeaderboardList(int.Parse(lastRank)) is not var (sortedPlayersData, slot))
            return;

        foreach (var row in sortedPlayersData)
            AddCard(row);
        _scrollRect.Content.Band(Anchor.Top, sortedPlayersData.Count * SlotHeight);
        _scrollRect.VerticalPosition = 0;
        // The slot is null when the rank has not changed; the cards then stand still.
        if (slot is { } indexToReach)
            ScrollItemToTop(indexToReach);
        Tween.After(CardLifetime, Clear).RealTime().For(this);
    }

    private void AddCard(LeaderboardDataVO row)
    {
        var card = LeaderboardCardLayout.Row(isMini: true);
        _scrollRect.Content.Add(card.Band(Anchor.Top, LeaderboardCardLayout.RowHeight).Pivoted(Anchor.Center));
        // The count is read before the card joins the list, so it is the index of the slot that
        // this card takes.
        card.Node.AnchoredPosition = new Vector2(0, SlotY(instantiatedPlayersCards.Count));
        card.Show(row);
        instantiatedPlayersCards.Add(card);
    }

    private void ScrollItemToTop(int indexToReach) =>
        Tween.After(SlideStart, () => MoveItemToTop(indexToReach)).For(this);

    /// <summary>
    /// Reorders the list first and then moves each card to the slot of its new index, so the
    /// overtaken cards make room while the player's card rises.
    /// </summary>
    private void MoveItemToTop(int indexToReach)
    {
        var mine = instantiatedPlayersCards.Find(card => card._isMineCard)!;
        instantiatedPlayersCards.Remove(mine);
        instantiatedPlayersCards.Insert(indexToReach, mine);
        mine.Node.BringToFront();
        foreach (var (slot, card) in instantiatedPlayersCards.Index())
            Slide(card.MoveAnchoredYTo(SlotY(slot), _cardDelay));
        // The view travels from the bottom, where the player's card waited, to the top along with
        // the cards.
        Slide(Tween.Number(0, 1, _scrollerDelay, position => _scrollRect.VerticalPosition = position));

        void Slide(Tween move) => move.Ease(Ease.InOutSine).For(this);
    }

    private void Clear()
    {
        // Tweens must stop first, as a pending slide would otherwise look for cards that are gone.
        this.KillTweens();
        _scrollRect.Content.DestroyChildren();
        instantiatedPlayersCards.Clear();
    }
}
