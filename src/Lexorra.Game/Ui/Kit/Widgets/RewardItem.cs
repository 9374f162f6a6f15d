/*
 * Puts a picture and its number into a stack layout that the caller supplies and so chooses; that
 * layout's node becomes the widget's own node.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A reward's picture with its number.</summary>
public sealed class RewardItem : Widget
{
    internal RewardItem(StackLayout layout, Picture? picture, string amount, float size, float fontSize)
        : base(layout.Named("Reward"))
    {
        Icon = Kit.Picture(picture, size);
        Amount = Kit.Strong(amount, fontSize);
        layout.Add(Icon, Amount);
    }

    public Image Icon { get; }
    public Label Amount { get; }

    public void Show(Picture? picture, string amount) => (Icon.Picture, Amount.Text) = (picture, amount);
}
