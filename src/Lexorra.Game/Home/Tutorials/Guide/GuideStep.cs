/*
 * Shows one step of the swipe guide: Show switches it on, pops up its card and sends the hand over
 * the tray's letters in the order that spells the word.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>One step of the swipe guide: a prompt, and a hand that spells its word.</summary>
public sealed class GuideStep(Node promptCard, TutorialCorrectWords prompt, HandMovement hand) : Component
{
    public TutorialCorrectWords Prompt => prompt;
    public HandMovement Hand => hand;

    public void Show(string word, Tray tray, float? secondsPerMove = null)
    {
        this.SetActive(true);
        promptCard.Scaled(0.7f).ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        hand.SetHandMovementPos(PathOf(word, tray));
        hand.StartHandMovement(secondsPerMove);
    }

    private static List<Vector2> PathOf(string word, Tray tray)
    {
        List<int> slots = [];
        // Except passes over slots already used, so a repeated letter gets its own: "ALL" on a
        // tray of L, A, L gives 1, 0, 2. A letter that the tray lacks adds no point.
        foreach (var letter in word)
            slots.AddRange(
                Enumerable
                    .Range(0, tray.Letters.Count)
                    .Except(slots)
                    .Where(slot => tray.Letters[slot].Text == $"{letter}")
                    .Take(1)
                    .ToList()
            );
        return slots.ConvertAll(slot => Screen.WorldToCanvas(tray.LetterPositions[slot]));
    }
}
