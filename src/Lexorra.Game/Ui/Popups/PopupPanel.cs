namespace Corvantis.Lexorra.Ui;

/// <summary>Shows and hides a popup's node with its motion. Either may interrupt the other.</summary>
public sealed class PopupPanel(IElement panel, PopupMotion? motion = null)
{
    /// <summary>The name of the descendant that grows and shrinks; a panel without one only fades.</summary>
    public const string CardName = "Card";

    private readonly Node _node = panel.Node;
    private readonly Group _group = panel.Node.Get<Group>() ?? panel.Node.Attach(new Group());
    private readonly Node? _card = panel.Node.FindByName(CardName, includeInactive: true);
    private readonly PopupMotion _motion = motion ?? PopupMotion.Standard;
    private Tween? _fade;

    public void Show()
    {
        if (!_node.IsActive)
        {
            _group.Alpha = 0;
            _card?.Scaled(_motion.HiddenScale);
        }
        _group.Interactable = true;
        Animate(alpha: 1, scale: 1, _motion.Curve, _motion.Seconds);
        _node.SetActive(true);
    }

    /// <summary>The controls stop answering at once; the node is switched off when it has faded.</summary>
    public void Hide(Action? then = null)
    {
        _group.Interactable = false;
        Animate(alpha: 0, _motion.HiddenScale, Ease.InSine, _motion.HideSeconds ?? _motion.Seconds)
            .OnComplete(() =>
            {
                _node.SetActive(false);
                then?.Invoke();
            });
    }

    private Tween Animate(float alpha, float scale, Ease curve, float seconds)
    {
        _card?.ScaleTo(scale, seconds).Ease(curve).RealTime();
        _fade?.Kill();
        return _fade = _group.FadeTo(alpha, seconds).Ease(Ease.InSine).RealTime();
    }
}
