namespace Corvantis.Lexorra.Home;

/// <summary>The winding path of icons. Only those near the viewport exist, and they are reused as it scrolls.</summary>
public sealed class MapPath(ScrollView slider, Func<MapItemView> mapItemTemplate) : Component
{
    private const float RowHeight = 176;
    private const float Swing = 210;
    private const float EndMargin = 330;
    private const int SpareRows = 2;
    private const int CurvePoints = 16;

    private readonly List<MapItemView> mapIconsList = [];
    private List<MapStop> _stops = [];
    private int _currentLevel;

    public event Action<int, Node>? LevelTapped;

    /// <summary>The place of the content: zero shows the start of the path, and y falls from there.</summary>
    public Vector2 Position
    {
        get => slider.Content.AnchoredPosition;
        set
        {
            slider.StopMoving();
            slider.Content.AnchoredPosition = value;
            ShowNearbyIcons();
        }
    }

    /// <summary>The country whose header has last passed below the middle of the screen.</summary>
    public CountryDataVO? CountryInView =>
        _stops.Count == 0 ? null : _stops[Math.Clamp(RowAt(ViewHeight / 2), 0, _stops.Count - 1)].Country;

    private float ViewHeight => slider.Viewport.Size.Y;

    /// <summary>Lays the path out afresh and jumps close to the current level.</summary>
    public void Show(List<MapStop> stops, int currentLevel)
    {
        (_stops, _currentLevel) = (stops, currentLevel);
        slider.Content.SizeDelta = new Vector2(0, Math.Max(PlaceOf(stops.Count - 1).Y + EndMargin, ViewHeight));
        slider.VerticalPosition = (IndexOf(currentLevel) + 1f) / stops.Count;
        UpdateMapIcons();
    }

    /// <summary>For a level beyond the path, the last country.</summary>
    public CountryDataVO? CountryOf(int level) => _stops.ElementAtOrDefault(IndexOf(level)).Country;

    public Vector2 PositionCentring(int level)
    {
        var scrolled = PlaceOf(IndexOf(level)).Y - ViewHeight / 2;
        return new Vector2(0, -Math.Clamp(scrolled, 0, Math.Max(slider.Content.Size.Y - ViewHeight, 0)));
    }

    protected override void OnWake() => slider.Scrolled += _ => ShowNearbyIcons();

    protected override void OnEnable() => MapManager.OnArtArrived += UpdateMapIcons;

    protected override void OnDisable() => MapManager.OnArtArrived -= UpdateMapIcons;

    private static Vector2 PlaceOf(int index) =>
        new((MapRoute.SlotOf(index) - MapIconPositionEnum.MID) * Swing, EndMargin + index * RowHeight);

    /// <summary>The stretch of a sine wave that leads from an icon, which is its origin, to the next.</summary>
    private static IEnumerable<Vector2> RoadFrom(int index) =>
        Enumerable
            .Range(0, CurvePoints + 1)
            .Select(step => (float)step / CurvePoints)
            .Select(share => new Vector2(
                -Swing * MathF.Sin((index % 4 + share) * MathF.PI / 2) - PlaceOf(index).X,
                share * RowHeight
            ));

    private int IndexOf(int level) => _stops.FindLastIndex(stop => !stop.IsHeader && stop.Level <= level);

    private int RowAt(float heightInView) => (int)MathF.Floor((heightInView - Position.Y - EndMargin) / RowHeight);

    private void UpdateMapIcons()
    {
        mapIconsList.ForEach(icon => icon.Clear());
        ShowNearbyIcons();
    }

    private void ShowNearbyIcons()
    {
        var first = Math.Max(RowAt(0) - SpareRows, 0);
        var last = Math.Min(RowAt(ViewHeight) + SpareRows, _stops.Count - 1);
        foreach (var icon in mapIconsList.Where(icon => icon.Index < first || icon.Index > last))
            icon.Clear();
        for (var index = first; index <= last; index++)
        {
            if (!mapIconsList.Exists(icon => icon.Index == index))
                ShowIcon(index);
        }
    }

    private void ShowIcon(int index)
    {
        var icon = mapIconsList.Find(icon => icon.Index is null) ?? NewIcon();
        icon.At(Anchor.Bottom, PlaceOf(index).X, PlaceOf(index).Y);
        icon.SetMapItemData(index, _stops[index], _currentLevel);
        icon.SetupRoad(index < _stops.Count - 1 ? RoadFrom(index) : [], isTravelled: index < IndexOf(_currentLevel));
    }

    private MapItemView NewIcon()
    {
        var icon = mapItemTemplate();
        icon.levelButtonTapCallback = (level, picture) => LevelTapped?.Invoke(level, picture);
        mapIconsList.Add(icon);
        slider.Content.Add(icon);
        return icon;
    }
}
