namespace Corvantis.Lexorra;

/// <summary>Fades its node in and out. One that plays both ways takes no input while it is out.</summary>
public sealed class FadeObject(float _startOpacity = 0, float _stableOpacity = 1, float _endOpacity = 0) : IAnimating
{
    private Group _canvasGroup = null!;

    /// <summary>The word board comes slowly and leaves quickly, whatever the other settings say.</summary>
    public bool IsWordBoard { get; init; }

    protected override void OnAttached() => _canvasGroup = Node.Get<Group>() ?? Node.Attach(new Group());

    protected override void ShowStart() => _canvasGroup.Alpha = _startOpacity;

    protected override Tween PlayIn()
    {
        if (IsWordBoard)
            (_startOpacity, _endOpacity, _duration) = (0, 1, 1);
        return _canvasGroup.FadeTo(_stableOpacity, _duration).Ease(_ease).OnComplete(() => AcceptInput(true));
    }

    protected override Tween PlayOut()
    {
        if (IsWordBoard)
            (_startOpacity, _endOpacity, _duration) = (1, 0, 0.2f);
        AcceptInput(false);
        return _canvasGroup.FadeTo(_endOpacity, _duration).Ease(_ease);
    }

    protected override void OnDisable()
    {
        CompleteIn();
        CompleteOut();
    }

    private void AcceptInput(bool accepts)
    {
        if (_canPlayIn && _canPlayOut)
            _canvasGroup.Interactable = _canvasGroup.BlocksInput = accepts;
    }
}
