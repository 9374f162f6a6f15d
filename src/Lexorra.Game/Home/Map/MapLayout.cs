/*
 * Assembles the map page, attaches the components that drive it and returns a MapManager that
 * holds the same path, scenery and buttons. The layers run from the scenery at the back, through
 * the dimming and the scrolling path, to the controls in front. Icon is not called here: MapPath
 * keeps it as a factory and calls it when it has no free view left.
 */
namespace Corvantis.Lexorra.Home;

/// <summary>Builds the map page and its icons.</summary>
internal static class MapLayout
{
    private const float IconSize = 128;
    private const float CoinBarRoom = 270;

    // The pieces of road belong to their icons, but all their edges lie below all their middles, and those below the icons.
    private const int RoadEdgeOrder = Layers.MapPage + 1;
    private const int RoadOrder = Layers.MapPage + 2;
    private const int IconOrder = Layers.MapPage + 3;
    private const int ControlsOrder = Layers.MapPage + 4;

    public static MapManager Build(Node page, Node coinBar, BackgroundHandler pageBackground)
    {
        // Held by its bottom edge, so the path grows upwards and position zero shows its start, as
        // MapPath reckons.
        var content = new Node("MapContent").Band(Anchor.Bottom, 0).Pivoted(Anchor.Bottom);
        var slider = new ScrollView(content) { WheelStep = 260 }.Stretched();
        var path = new MapPath(slider, Icon);

        var background = Scenery().Named("MapScenery");
        var fading = Scenery();
        var dimming = new Shape(Theme.Backdrop).Stretched();
        var topBar = Kit.TopBar("", Kit.Space(CoinBarRoom));
        var bar = Kit.Raised(Theme.Title, Theme.LargeRadius);
        var scenery = new CountryObjectChangeBG(path, topBar.Title, bar, background, fading, dimming);

        var home = topBar.Back.Named("MapHomeButton");
        home.Glyph.Picture = Art.HomeGlyph;
        // The coin bar comes from outside the page; one step above the controls, it stays visible
        // in the room that the top bar leaves for it.
        coinBar.SortingOrder = ControlsOrder + 1;
        // Starts hidden; RecenterBtnController decides each frame whether to show it.
        var recenter = Kit.SecondaryButton("MY LEVEL")
            .WithIcon(Art.PinGlyph)
            .Named("RecenterButton")
            .Sized(330, 92)
            .Docked(Anchor.Bottom, 0, 56)
            .Hidden();
        recenter.With(new PlayButton(recenter.Label));
        var controls = new Node("MapControls") { SortingOrder = ControlsOrder }
            .Stretched()
            .Add(BehindTopBar(bar), topBar, recenter);

        // The fading image must lie over the background, because CountryObjectChangeBG puts the
        // old picture there and fades it out to uncover the new one. The dimming lies over both.
        page.Add(background, fading, dimming, slider, controls)
            .With(path, scenery, new RecenterBtnController(path, recenter));
        return new MapManager(path, scenery, home, recenter, pageBackground);
    }

    private static Image Scenery() => new Image { Mode = ImageMode.Cover }.Stretched();

    // It reaches above the screen, so that only its lower corners are round.
    private static Shape BehindTopBar(Shape bar) =>
        bar.Blocking().Band(Anchor.Top, Theme.TopBarHeight + Theme.LargeRadius, Theme.LargeRadius);

    private static MapItemView Icon()
    {
        var roadEdge = new Polyline(Theme.White, 36);
        var road = new Polyline(Theme.Gold, 20);
        (roadEdge.Node.SortingOrder, road.Node.SortingOrder) = (RoadEdgeOrder, RoadOrder);

        var halo = Kit.Circle(Theme.White.WithAlpha(0.55f), IconSize + 48).With(new LevelHighlighter());
        var pin = Kit.Glyph(Art.PinGlyph, 76, Theme.Alert).At(Anchor.Top, 0, 8);
        // The pin is a sibling of the halo, so it appears and vanishes with it but does not
        // breathe.
        var highlighter = new Node("Highlighter").Sized(IconSize + 48).Add(halo, pin);

        var number = Kit.Strong("", 48).OneLine(IconSize - 36);
        var padlock = Kit.Circle(Theme.Muted, 44).At(46, -44).Add(Kit.Glyph(Art.LockGlyph, 26));
        // The number and padlock are children of the disc, so they jump with it when a tap bounces
        // it, while the button around it keeps its size.
        var disc = Kit.Raised(Theme.Go, Shape.Round).Bordered(Theme.White, 8).Stretched().Add(number, padlock);
        var button = Kit.BareButton("Level").Sized(IconSize).Add(disc);

        var flag = Kit.Picture(null, 132);
        var name = Kit.Pill("", height: 60).At(0, -76);
        name.Shape.Bordered(Theme.White, 5);
        name.Label.MaxWidth = 240;
        var header = Kit.Raised(Theme.White, Shape.Round).Sized(160).Add(Kit.Circle(Theme.Track, 138), flag, name);

        var view = new MapItemView(
            button,
            disc,
            number,
            padlock.Node,
            highlighter,
            header.Node,
            flag,
            name,
            roadEdge,
            road
        );
        view.Node.SortingOrder = IconOrder;
        // As children, the roads move and hide with their icon, and their points can be relative
        // to it.
        return view.Add(roadEdge, road, highlighter, button, header);
    }
}
