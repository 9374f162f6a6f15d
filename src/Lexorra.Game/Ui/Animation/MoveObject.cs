namespace Corvantis.Lexorra;

/// <summary>Slides its node in and out between anchored positions.</summary>
public sealed class MoveObject(Vector2 _startPos, Vector2 _stablePos, Vector2 _endPos) : IAnimating
{
    protected override void ShowStart() => Node.AnchoredPosition = _startPos;

    protected override Tween PlayIn() => this.MoveAnchoredTo(_stablePos, _duration).Ease(_ease);

    protected override Tween PlayOut() => this.MoveAnchoredTo(_endPos, _duration).Ease(_ease);
}
