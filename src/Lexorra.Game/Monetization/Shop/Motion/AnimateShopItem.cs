/*
 * Moves a card's content between its place in the list and a spot far below it. PutAway stops
 * running tweens and sets the hidden position from which Rise starts, so it has to come first.
 * MoveOutOfScreen drops the content, folds the card and then goes through both again.
 */
namespace Corvantis.Lexorra.Monetization;

/// <summary>A card's place in the shop's list, into which the card rises and out of which it drops.</summary>
public sealed class AnimateShopItem(Node content) : Component
{
    private const float AwayY = -2000;
    private const float LeaveY = -1000;
    private const float LeaveSeconds = 0.8f;

    private Group Fade => field ??= content.Get<Group>() ?? content.Attach(new Group());

    public void PutAway()
    {
        StopMoving();
        this.Scaled(1);
        content.At(0, AwayY).SetActive(true);
        Fade.Alpha = 0;
    }

    public void Rise(float seconds, Ease ease)
    {
        content.MoveAnchoredYTo(0, seconds).Ease(ease);
        Fade.FadeTo(1, seconds);
    }

    public void MoveOutOfScreen() => StartRoutine(LeaveAndReturn());

    protected override void OnDisable() => StopMoving();

    private void StopMoving()
    {
        this.KillTweens();
        content.KillTweens();
    }

    private IEnumerator LeaveAndReturn()
    {
        content.MoveAnchoredYTo(LeaveY, LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds / 2);
        content.SetActive(false);
        yield return this.ScaleYTo(0, LeaveSeconds / 2);
        // Moves the node while its height is zero; PutAway then restores the scale that the fold
        // took away.
        Node.BringToFront();
        PutAway();
        Rise(0.2f, Ease.Linear);
    }
}
