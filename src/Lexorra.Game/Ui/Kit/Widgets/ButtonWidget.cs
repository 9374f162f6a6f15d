/*
 * Gives the kit's buttons one shared reaction to hovering, pressing and disabling. The constructor
 * nests Face in a stretched Squeeze node inside the bare button's node, and subscribes Show to the
 * button's state changes. Derived classes hang their parts on Face and set the size, and may
 * override Show to mark the states differently.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A dressed button. Its look lives on <see cref="Face"/>, which leaves the button's own node free to be animated.</summary>
public abstract class ButtonWidget : Widget
{
    private const float HoverScale = 1.05f;
    private const float PressedScale = 0.95f;
    private const float DisabledAlpha = 0.55f;

    private readonly Group _fade = new();

    protected ButtonWidget(string name)
        : base(Kit.BareButton(name))
    {
        Button = Node.Get<Button>()!;
        // Two nested nodes, so that the scale Show sets on Face stays apart from Squeeze, which
        // ExtendedButton gets as its face.
        var squeezed = new Node("Squeeze").Stretched().Add(Face.Stretched().With(_fade));
        Node.Add(squeezed).Get<ExtendedButton>()!.Face = squeezed;
        Button.StateChanged += Show;
    }

    public event Action? Clicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public Button Button { get; }
    public Node Face { get; } = new("Face");

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public static implicit operator Button(ButtonWidget widget) => widget.Button;

    protected virtual void Show(ControlState state)
    {
        _fade.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        Face.Scaled(
            state switch
            {
                ControlState.Hovered => HoverScale,
                ControlState.Pressed => PressedScale,
                _ => 1,
            }
        );
    }
}
