namespace Corvantis.Lexorra.Events;

/// <summary>An event's rules from top to bottom, each step a picture beside its caption.</summary>
internal static class ExplainerLayout
{
    public const float PictureSize = 120;

    public static (ColumnLayout, ExplainerSteps) Steps(
        float captionWidth,
        params (IElement Picture, string Text)[] steps
    )
    {
        // Each caption is as tall as its lines, so that a longer one takes another line rather than smaller type.
        var captions = Array.ConvertAll(
            steps,
            step => Kit.Paragraph(step.Text).Aligned(Anchor.Left).Sized(captionWidth, 0)
        );
        var arrows = steps.Skip(1).Select(_ => Kit.Glyph(Art.ChevronDownGlyph, 52, Theme.Amber)).ToList();
        var column = Kit.Column().Spaced(Theme.SmallGap);
        foreach (var (index, step) in steps.Index())
        {
            if (index > 0)
                column.Add(arrows[index - 1]);
            column.Add(Kit.Row(step.Picture, captions[index]).Spaced(Theme.MinHitSize));
        }
        return (column, new ExplainerSteps(Array.ConvertAll(steps, step => step.Picture), captions, arrows));
    }
}
