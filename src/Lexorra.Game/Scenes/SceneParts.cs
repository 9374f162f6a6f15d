namespace Corvantis.Lexorra.Scenes;

/// <summary>The empty frame of the main scene, on which each feature hangs its managers, page elements and popups.</summary>
internal sealed class SceneParts
{
    public SceneParts()
    {
        LevelPage.Attach(LevelTransition);
        Managers.Add(Ui, new PageSwitcher(AsPage(HomePage, true), AsPage(LevelPage, false), AsPage(MapPage, false)));
        Root.Add(Managers, Background, HomePage, MapPage, LevelPage, Hud, Overlays, Popups, Tutorial, Rewards, Toasts);
    }

    public Node Root { get; } = new Node(ConstantStrings.MAIN_SCENE).Stretched();

    public UiManager Ui { get; } = new();

    public TransitionController LevelTransition { get; } = new();

    /// <summary>Components without a look. They wake with the scene and before all else in it, in the order added.</summary>
    public Node Managers { get; } = new(nameof(Managers));

    public Node Background { get; } = Layer(nameof(Background), Layers.Background);

    public Node HomePage { get; } = Layer(nameof(HomePage), Layers.HomePage);

    public Node MapPage { get; } = Layer(nameof(MapPage), Layers.MapPage);

    public Node LevelPage { get; } = Layer(nameof(LevelPage), Layers.LevelPage);

    /// <summary>Stays over the pages while they switch.</summary>
    public Node Hud { get; } = Layer(nameof(Hud), Layers.Hud);

    /// <summary>Screens that cover a page without being stacked.</summary>
    public Node Overlays { get; } = Layer(nameof(Overlays), Layers.Overlays);

    public Node Popups { get; } = Layer(nameof(Popups), Layers.Popups);

    public Node Tutorial { get; } = Layer(nameof(Tutorial), Layers.Tutorial);

    /// <summary>Coins and icons in flight.</summary>
    public Node Rewards { get; } = Layer(nameof(Rewards), Layers.Rewards);

    public Node Toasts { get; } = Layer(nameof(Toasts), Layers.Toasts);

    /// <summary>A component that a feature installed earlier has added.</summary>
    public T Get<T>()
        where T : class => Root.Find<T>(includeInactive: true) ?? throw Missing(typeof(T).Name);

    /// <summary>A node that a feature installed earlier has added.</summary>
    public Node Named(string name) => Root.FindByName(name, includeInactive: true) ?? throw Missing(name);

    private static InvalidOperationException Missing(string what) =>
        new($"The main scene has no {what} yet: install its feature first.");

    private static Node Layer(string name, int sortingOrder) =>
        new Node(name) { SortingOrder = sortingOrder }.Stretched();

    private static Group AsPage(Node page, bool isShown)
    {
        page.SetActive(isShown);
        return page.Attach(new Group { Alpha = isShown ? 1 : 0 });
    }
}
