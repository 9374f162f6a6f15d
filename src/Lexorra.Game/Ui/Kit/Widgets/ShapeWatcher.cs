namespace Corvantis.Lexorra.Ui;

/// <summary>Calls back when its node or one of the node's children changes size, or a child comes or goes.</summary>
internal sealed class ShapeWatcher(Action changed) : Component
{
    private bool _isCalling;

    protected override void OnResized() => Call();

    protected override void OnChildrenChanged() => Call();

    private void Call()
    {
        if (_isCalling)
            return;
        _isCalling = true;
        changed.Raise();
        _isCalling = false;
    }
}
