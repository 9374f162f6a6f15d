namespace Corvantis.Lexorra.Engine;

/// <summary>Fades a subtree as one, and switches its input.</summary>
public sealed class Group : Component, IFadeable
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = 1;

    /// <summary>Whether the controls below answer; they block the pointer either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksInput { get; set; } = true;
}
