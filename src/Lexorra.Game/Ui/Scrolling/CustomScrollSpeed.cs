namespace Corvantis.Lexorra.Ui;

/// <summary>On a list's content: each turn of the wheel scrolls a fixed share of the whole list.</summary>
public sealed class CustomScrollSpeed(ScrollView scrollRect, float scrollSpeedMultiplier = 2) : Component, IWheelHandler
{
    public void OnScroll(Vector2 delta)
    {
        if (delta.Length() > 0.00001f)
            scrollRect.NormalizedPosition += Vector2.Normalize(delta) * scrollSpeedMultiplier;
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        OnScroll(notches);
        return true;
    }
}
