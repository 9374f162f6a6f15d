/*
 * Feeds the stage's queued input to its readers. ReadInput resets the polled state, then Dispatch
 * passes each event to the polled state, the pointer router and last the focused text field or the
 * back handling.
 */
namespace Corvantis.Lexorra.Engine;

public sealed partial class Stage
{
    /// <summary>Where the host puts what the player does; each frame takes its share.</summary>
    public InputQueue Inputs { get; } = new();

    public CursorShape Cursor => Pointer.Cursor;

    /// <summary>Whether a text field is waiting for typed text.</summary>
    public bool WantsText => FocusedField is not null;

    internal PolledInput Polled { get; } = new();
    internal TextField? FocusedField { get; set; }

    private PointerRouter Pointer => field ??= new(this);

    private void ReadInput()
    {
        Polled.BeginFrame();
        Inputs.TakeFrame(static input => Guard.Run(Current.Dispatch, input));
    }

    private void Dispatch(InputEvent input)
    {
        Clock.NoteActivity();
        Polled.Take(input);
        Pointer.Take(input);
        // Read after the pointer has acted, which may have blurred the field. A focused field gets
        // the back key too, unless input is blocked; then the key goes to PressBack. Events other
        // than keys carry Key.Other and never count as back.
        var typingInto = Polled.IsBlocked ? null : FocusedField;
        if (input.Kind == InputKind.Text)
            typingInto?.Type(input.Text);
        else if (input.Kind == InputKind.Key && typingInto is not null)
            typingInto.PressKey(input.Key);
        else if (input.Key == Key.Back)
            Polled.PressBack();
    }

    private void RunFixedStep()
    {
        Polled.BeginFixedStep();
        Components.FixedStep();
        Polled.EndFixedStep();
    }
}
