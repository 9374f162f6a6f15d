namespace Corvantis.Lexorra.Home;

/// <summary>A plain list of levels with a marker on the current one: a simpler map, which the main scene does not use.</summary>
public sealed class MapController(
    ScrollView scrollView,
    LevelButton[] _itemsArray,
    Node _actor,
    Button back,
    float _gapBetweenTwoItems = 300
) : Component
{
    /// <summary>The list's vertical position, from 0 to 1, that brings a level near the middle.</summary>
    public static float PositionOf(int level, int itemCount, float rowHeight, float viewHeight)
    {
        var range = rowHeight * itemCount - viewHeight;
        return range > 0 ? Math.Clamp(rowHeight * level - (viewHeight / 2 - 2 * rowHeight), 0, range) / range : 0;
    }

    protected override void OnStart()
    {
        back.Clicked += () => PageSwitcher.Instance.OpenPage(PageName.HomePage);
        foreach (var (index, item) in _itemsArray.Index())
            item.Populate(index + 1);

        var level = ProgressManager.Instance.CurrentLevelId;
        var current = _itemsArray[Math.Clamp(level, 1, _itemsArray.Length) - 1].Node;
        var rowHeight = current.Size.Y + _gapBetweenTwoItems;
        scrollView.VerticalPosition = PositionOf(level, _itemsArray.Length, rowHeight, scrollView.Viewport.Size.Y);
        _actor.WorldPosition = current.WorldPosition;
    }
}
