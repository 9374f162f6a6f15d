namespace Corvantis.Lexorra.Engine;

/// <summary>A sideways scroll view that comes to rest on whole pages: the active children of its content.</summary>
public sealed class PageView() : ScrollView(new Node("Pages"), ScrollAxis.Horizontal)
{
    private const float FlickSpeed = 400;

    private float _wheelSteps;

    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }
    public int PageCount { get; private set; }

    private float PageWidth => Node.Size.X;

    /// <summary>Lays the pages side by side, each as large as the view. Call it when they have changed.</summary>
    public void Relayout()
    {
        var pages = Content.Children.Where(page => page.IsActive).ToList();
        PageCount = pages.Count;
        Content.SizeDelta = new Vector2(PageWidth * PageCount, 0);
        foreach (var (index, page) in pages.Index())
        {
            page.Stretched();
            page.AnchorMin = new Vector2((float)index / PageCount, 0);
            page.AnchorMax = new Vector2((index + 1f) / PageCount, 1);
        }
        GoTo(Math.Min(CurrentPage, PageCount - 1));
    }

    /// <summary>A page that does not exist leaves the view where it is.</summary>
    public void GoTo(int page, bool animate = false)
    {
        if (page < 0 || page >= PageCount)
            return;
        if (animate)
            GlideTo(page * PageWidth);
        else
            JumpTo(page * PageWidth);
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        PageChanged.Raise(page);
    }

    protected internal override void OnResized() => Relayout();

    private protected override void OnLetGo(float speed)
    {
        var position = Offset / PageWidth;
        var page =
            speed > FlickSpeed ? MathF.Ceiling(position)
            : speed < -FlickSpeed ? MathF.Floor(position)
            : MathF.Round(position);
        GoTo(Math.Max(0, Math.Min((int)page, PageCount - 1)), animate: true);
    }

    // A touchpad reports fractions of a notch, which add up to a page.
    private protected override void OnWheelSteps(float steps)
    {
        _wheelSteps += steps;
        if (Math.Abs(_wheelSteps) < 1)
            return;
        GoTo(CurrentPage + Math.Sign(_wheelSteps), animate: true);
        _wheelSteps = 0;
    }
}
