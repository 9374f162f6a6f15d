/*
 * Builds the node trees of the two rating popups and returns their views. Build makes the one with
 * stars and a feedback field, BuildDialog the plain one with a single button, and Frame gives both
 * the same heading and art. Each view is created after its frame, because it needs the frame's
 * close button, and is then attached to the popup, which starts hidden.
 */
namespace Corvantis.Lexorra.Social;

/// <summary>The look of the two rate-us popups.</summary>
internal static class RateUsLayout
{
    private const float StarSize = 112;
    private const int LongestFeedback = 500;

    public static RateUsView Build()
    {
        // Stars are numbered from 1 and listed in that order, so the star for rating 3 is at index
        // 2.
        List<StarView> stars = [.. Enumerable.Range(1, RateUsService.TopRating).Select(Star)];
        var feedback = Kit.TextField("FeedbackField", "What could we do better?", lines: 3);
        feedback.CharacterLimit = LongestFeedback;
        // The box starts hidden at height 0, and its mask clips the field, so the box can grow
        // open without the field spilling out.
        var feedbackBox = new Node("FeedbackBox").Sized(Theme.ContentWidth, 0).With(new Mask()).Add(feedback).Hidden();
        // The amount is left empty here, and the label is handed to the view along with its row.
        var reward = Kit.InlineReward(Art.Coin, "");
        var rewardRow = Kit.Inset(Kit.Row(Kit.Strong("Rate us and get"), reward)).Named("RatingReward");
        var submit = Kit.PrimaryButton("Submit");
        var popup = Frame("Tap a star to tell us how we are doing.", Kit.Row(stars), feedbackBox, rewardRow, submit);
        var view = new RateUsView(stars, feedbackBox, feedback, rewardRow.Node, reward, submit, popup.Close);
        popup.Named("RateUsPopup").With(view).Hidden();
        return view;
    }

    public static RateUsDialogView BuildDialog()
    {
        var rateNow = Kit.PrimaryButton("Rate Now");
        var popup = Frame("A rating in the store helps others find it.", rateNow);
        var view = new RateUsDialogView(rateNow, popup.Close);
        popup.Named("RateUsDialog").With(view).Hidden();
        return view;
    }

    private static PopupFrame Frame(string request, params IElement[] content) =>
        Kit.Popup(
            "Rate Us",
            [Kit.Picture(Art.StarStruck, 180), Kit.Heading("Enjoying Lexorra?"), Kit.Paragraph(request), .. content]
        );

    /// <summary>
    /// The gold star lies hidden over a pale one of the same size. StarView receives only the gold
    /// one, so marking a star means showing or hiding that glyph.
    /// </summary>
    private static StarView Star(int number)
    {
        var filled = Kit.Glyph(Art.RatingStar, StarSize, Theme.Gold).Hidden();
        var button = Kit.BareButton($"Star{number}")
            .Sized(StarSize)
            .Add(Kit.Glyph(Art.RatingStar, StarSize, Theme.PaperEdge), filled);
        return button.Node.Attach(new StarView(button, filled));
    }
}
