/*
 * Builds the card's columns from the number of pictures but leaves pictures and captions blank,
 * since the popup component fills them in when it is opened.
 */
namespace Corvantis.InfoPopup;

/// <summary>An information card: a row of captioned pictures above one button.</summary>
internal static class FeatureInfoLayout
{
    public static GenericFeatureInfoPopup Build(string title, FeatureInfoData info)
    {
        var count = info._spriteList.Count;
        // Three pictures have two gaps between them, so each column gets a third of ContentWidth -
        // 2 * Gap.
        var width = (Theme.ContentWidth - Theme.Gap * (count - 1)) / count;
        var images = info._spriteList.Select(_ => Kit.Picture(null, Math.Min(width, 150))).ToList();
        var captions = images.ConvertAll(_ => Kit.Text("", Theme.CaptionText).Sized(width, 0));
        var steps = Kit.Row([.. images.Zip(captions, (image, caption) => Kit.Column(image, caption))]);
        var next = Kit.PrimaryButton("Continue");
        var popup = Kit.Popup(title, steps.Spaced(Theme.Gap).Aligned(Anchor.Top), next);
        return popup.Node.Attach(new GenericFeatureInfoPopup(info, images, captions, next, next.Label, popup.Close));
    }
}
