namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    private const int DragStepsPerLeg = 4;

    /// <summary>The texts of the labels that are drawn, whether or not a popup lies over them.</summary>
    public List<string> Texts =>
        Inside(() =>
            Stage
                .Root.FindAll<Label>()
                .Where(label => label.Enabled && label.Text != "" && IsVisible(label.Node))
                .Select(label => label.Text)
                .ToList()
        );

    /// <summary>The texts of the labels that are drawn below a node of this name.</summary>
    public List<string> TextsIn(string name) =>
        Inside(() =>
            Stage
                .Root.Subtree()
                .Where(node => node.Name == name)
                .SelectMany(node => node.FindAll<Label>())
                .Where(label => label.Enabled && label.Text != "" && IsVisible(label.Node))
                .Select(label => label.Text)
                .ToList()
        );

    /// <summary>How opaque a label of this whole text is drawn, with the groups above it; 0 when there is none.</summary>
    public float OpacityOf(string text) =>
        Inside(() =>
            Stage
                .Root.FindAll<Label>()
                .Where(label => label.Enabled && label.Text == text)
                .Select(label => Opacity(label.Node))
                .DefaultIfEmpty(0)
                .Max()
        );

    /// <summary>The names of the controls that a click would reach now.</summary>
    public List<string> Clickable => Inside(() => ReachableControls().Select(Describe).ToList());

    /// <summary>One of the controls that a click would reach now, each as likely as the next; null if there is none.</summary>
    public (string Name, Vector2 Point)? PickControl(Random chance, Func<string, bool> isWanted) =>
        Inside<(string, Vector2)?>(() =>
        {
            var controls = Stage.Root.FindAll<Control>().ToArray();
            chance.Shuffle(controls);
            var hitTest = Stage.HitTester();
            foreach (var control in controls)
            {
                if (PointOn(control, hitTest) is { } point && Describe(control) is var name && isWanted(name))
                    return (name, point);
            }
            return null;
        });

    /// <summary>Whether a drawn label contains the text.</summary>
    public bool Sees(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>Whether a node of this name is drawn.</summary>
    public bool Shows(string name) =>
        Inside(() => Stage.Root.Subtree().Any(node => node.Name == name && IsVisible(node)));

    /// <summary>Whether <see cref="Click"/> would find its target now.</summary>
    public bool CanClick(string target) => Inside(() => PointOf(target)) is not null;

    /// <summary>
    /// Waits until a control can be reached and clicks it. The target is its node's name or a whole text on it;
    /// "Ancestor/target" looks only below a node of that name.
    /// </summary>
    public void Click(string target, float patience = Patience)
    {
        // A control that is still flying in would slip away between press and release.
        Vector2? point = null;
        bool HasSettled()
        {
            var before = point;
            point = Inside(() => PointOf(target));
            return Vector2.Distance(before ?? Vector2.PositiveInfinity, point ?? Vector2.NegativeInfinity) < 4;
        }

        if (!TryWaitUntil(HasSettled, patience))
            throw Stuck($"Nothing called \"{target}\" can be clicked");
        ClickAt(point!.Value);
    }

    /// <summary>Clicks whatever lies at a point of the canvas.</summary>
    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Presses at the first point of the canvas, passes through the others and lets go.</summary>
    public void Drag(params Vector2[] path)
    {
        Press(path[0]);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            for (var step = 1; step <= DragStepsPerLeg; step++)
                MovePointer(Vector2.Lerp(from, to, (float)step / DragStepsPerLeg));
        }
        Release(path[^1]);
    }

    public void Press(Vector2 point) => Feed(inputs => inputs.Press(Screen.CanvasToScreen(point)));

    public void MovePointer(Vector2 point) => Feed(inputs => inputs.Move(Screen.CanvasToScreen(point)));

    /// <summary>Lets go and lifts off like a finger, so that the frames that follow have no hover to work out.</summary>
    public void Release(Vector2 point)
    {
        Feed(inputs => inputs.Release(Screen.CanvasToScreen(point)));
        Inside(Stage.Inputs.Leave);
    }

    /// <summary>Turns the wheel over a point of the canvas; positive notches scroll up.</summary>
    public void Scroll(float notches, Vector2 point = default)
    {
        MovePointer(point);
        Feed(inputs => inputs.Scroll(new Vector2(0, notches)));
    }

    public void Type(string text) => Feed(inputs => inputs.Type(text));

    public void PressKey(Key key) => Feed(inputs => inputs.PressKey(key));

    /// <summary>Presses the back key and waits out the second in which the game would ignore another.</summary>
    public void Escape()
    {
        PressKey(Key.Back);
        Wait(1.1f);
    }

    private static float Opacity(Node node)
    {
        var opacity = node.Get<Label>()?.Alpha ?? 1;
        for (var above = node; above is not null; above = above.Parent)
            opacity *= above.Get<Group>()?.Alpha ?? 1;
        return opacity;
    }

    private static bool IsVisible(Node node)
    {
        var scale = Vector2.Abs(node.CanvasScale);
        return Opacity(node) > 0.05f
            && Math.Min(scale.X, scale.Y) > 0.05f
            && Scene.Root.Rect.Overlaps(new Rect(node.CanvasBounds.Min, node.CanvasBounds.Size + Vector2.One));
    }

    private static IEnumerable<string> Captions(Node node) =>
        node.FindAll<Label>().Select(label => label.Text).Where(text => text != "");

    private static bool Matches(Node node, string target)
    {
        if (node.Name == target || Captions(node).Contains(target))
            return true;
        return target.Split('/', 2) is [var ancestor, var rest] && Matches(node, rest) && HasAncestor(node, ancestor);
    }

    private static bool HasAncestor(Node node, string name) =>
        node.Parent is { } parent && (parent.Name == name || HasAncestor(parent, name));

    private static string Describe(Control control) =>
        Captions(control.Node).FirstOrDefault() is { } caption
            ? $"{control.Node.Name} \"{caption}\""
            : control.Node.Name;

    private IEnumerable<Control> ReachableControls()
    {
        var hitTest = Stage.HitTester();
        return Stage.Root.FindAll<Control>().Where(control => PointOn(control, hitTest) is not null);
    }

    // The smallest match, so that a backdrop that happens to contain the text does not stand in for the button.
    private Vector2? PointOf(string target) =>
        Stage
            .Root.FindAll<Control>()
            .Where(control => Matches(control.Node, target))
            .OrderBy(control => control.Node.Name != target)
            .ThenBy(control => control.Node.Size.X * control.Node.Size.Y)
            .Select(control => PointOn(control, Stage.HitTest))
            .FirstOrDefault(point => point is not null);

    private Vector2? PointOn(Control control, Func<Vector2, Node?> hitTest)
    {
        var point = control.Node.CanvasBounds.Center;
        return
            control is { IsRunning: true, AcceptsInput: true } and not Button { Locked: true }
            && IsVisible(control.Node)
            && Stage.Root.Rect.Contains(point)
            && hitTest(point)?.FindAbove<Control>() == control
            ? point
            : null;
    }

    private void Feed(Action<InputQueue> give)
    {
        Inside(() => give(Stage.Inputs));
        do Frames();
        while (!Stage.Inputs.IsEmpty);
    }
}
