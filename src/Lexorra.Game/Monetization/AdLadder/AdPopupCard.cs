/*
 * Draws one step as claimed, current or still to come. AdPopupController fills each card once at
 * start, and from then on its static event redraws the enabled cards at each move of the ladder.
 */
namespace Corvantis.Lexorra.Ads;

/// <summary>One step of the ad ladder.</summary>
public sealed class AdPopupCard(int _index, RewardCell cell, Shape _Dot, Slider _ProgressBar) : Component
{
    private static readonly float[] ProgressAtStep = [0, 0.25f, 0.75f];

    public void FillCard(RewardVO? reward, int index)
    {
        // A missing or zero reward leaves the cell's text and icon as they are, but the state is
        // still drawn.
        if (reward is { Amount: > 0 })
        {
            cell.Amount.Text = $"X{reward.Amount}";
            cell.Icon.Picture = reward.Type.Icon();
        }
        UpdateState(index);
    }

    /// <param name="index">The ladder's current step.</param>
    public void UpdateState(int index)
    {
        var isClaimed = _index < index;
        cell.Highlighted = _index == index;
        cell.Claimed = isClaimed;
        if (isClaimed)
            UiManager.Instance.SetGreyScale(cell.Icon);
        else
            UiManager.Instance.RemoveGreyScale(cell.Icon);
        _Dot.Color = isClaimed ? Theme.Go : Theme.Disabled;
        // Only the current card sets the shared bar: at index 1, card 1 writes 0.25 while card 0
        // is drawn as claimed.
        if (_index == index)
            _ProgressBar.Value = ProgressAtStep[index];
    }

    protected override void OnEnable() => AdPopupController.OnRewardCollected += UpdateState;

    protected override void OnDisable() => AdPopupController.OnRewardCollected -= UpdateState;
}
