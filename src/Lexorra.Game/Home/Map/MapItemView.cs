/*
 * Draws one stop of the map's path, either a country header or a level button. MapPath keeps these
 * views and reuses them: it calls SetMapItemData and then SetupRoad when a stop nears the
 * viewport, and Clear when the stop leaves it. Since a view may change from one kind to the other,
 * each fill sets both looks.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>One icon of the map, a level or a country's header, with the road that leads on from it.</summary>
public sealed class MapItemView(
    Button iconButton,
    Shape displayImage,
    Label levelText,
    Node lockMark,
    Node levelHighlighter,
    Node header,
    Image flag,
    Pill countryText,
    Polyline roadEdge,
    Polyline road
) : Component
{
    private int levelNumber;

    /// <summary>The level and its picture.</summary>
    public Action<int, Node>? levelButtonTapCallback { get; set; }

    /// <summary>Its place on the path; null while it waits to be reused.</summary>
    public int? Index { get; private set; }

    public void SetMapItemData(int index, MapStop stop, int currentLevel)
    {
        (Index, levelNumber) = (index, stop.Level);
        var accent = CountryColors.Of(stop.Country.CountryName);
        header.SetActive(stop.IsHeader);
        iconButton.SetActive(!stop.IsHeader);
        // A header carries level 0, so it gets no halo while the current level is 1 or more.
        levelHighlighter.SetActive(stop.Level == currentLevel);
        if (stop.IsHeader)
            ShowCountry(stop.Country, accent);
        else
            UpdateButton(currentLevel, accent);
        this.SetActive(true);
    }

    public void SetupRoad(IEnumerable<Vector2> points, bool isTravelled)
    {
        road.SetPoints(points);
        // Reads the points back from the road, so that the caller's lazy sequence is handed over
        // only once.
        roadEdge.SetPoints(road.Points);
        road.Color = isTravelled ? Theme.Gold : Theme.Disabled;
    }

    public void Clear()
    {
        // Marks the view as free for MapPath.ShowIcon. Comparisons with null are false, so
        // ShowNearbyIcons passes over it.
        Index = null;
        this.SetActive(false);
    }

    protected override void OnWake() => iconButton.Clicked += OnLevelButtonTapped;

    /// <summary>
    /// Reads levelNumber at the moment of the tap, so the one subscription stays right through each
    /// reuse.
    /// </summary>
    private void OnLevelButtonTapped() => levelButtonTapCallback?.Invoke(levelNumber, displayImage.Node);

    private void ShowCountry(CountryDataVO country, Color accent)
    {
        flag.Picture = MapManager.Instance.GetCountryFlagCircularSprite(country.ID);
        countryText.Text = country.CountryName;
        countryText.Shape.Color = accent;
    }

    private void UpdateButton(int currentLevel, Color accent)
    {
        // With current level 12, level 13 is locked, 12 gets the Go colour and 11 the country's
        // accent.
        var isLocked = levelNumber > currentLevel;
        iconButton.Named($"Level {levelNumber}").Interactable = !isLocked;
        displayImage.Color =
            isLocked ? Theme.Inset
            : levelNumber == currentLevel ? Theme.Go
            : accent;
        levelText.Text = $"{levelNumber}";
        levelText.Color = isLocked ? Theme.Muted : Theme.White;
        lockMark.SetActive(isLocked);
    }
}
