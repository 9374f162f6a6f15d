/*
 * Builds the sample screens that KitTests presents one after another and takes pictures of. The
 * methods only assemble nodes and return them; the caller puts them into the scene and clears the
 * previous one. The samples mix ordinary content with awkward cases, such as a long title,
 * disabled buttons and overfull bars, so that layout mistakes become visible in the pictures.
 * Changing a value here therefore changes a picture.
 */
namespace Corvantis.Lexorra.Tests;

/// <summary>Sample screens that between them show every part of the kit.</summary>
internal static class KitGallery
{
    public static Shape Page()
    {
        var gift = Kit.FeatureIcon("Gift", Art.Gift, "Ready");
        // The marker is switched on by hand, because no game feature stands behind this icon to do
        // it.
        gift.Dot.SetActive(true);
        var disabled = Kit.PrimaryButton("Claim").WithIcon(Art.Gift).Sized(300, 90);
        // Set on the finished button before it joins the page, so the picture shows the disabled
        // look next to a working one.
        disabled.Interactable = false;
        return Kit.Gradient(Theme.Sky, Theme.Sky.Lighter(0.6f), Theme.Go)
            .Add(
                Kit.TopBar("Leaderboard", Kit.CoinPill("1,240")),
                Kit.Column(
                        Kit.Logo(),
                        Kit.Row(
                            gift,
                            Kit.FeatureIcon("Race", Art.Stopwatch, "5h 12m"),
                            Kit.RoundButton("Settings", Art.GearGlyph).Add(Kit.Badge("3")),
                            Kit.Pill("2d 4h", icon: Art.ClockGlyph),
                            Kit.Spinner()
                        ),
                        Kit.Card(Kit.Row(Kit.Picture(Art.Globe, 72), Kit.ProgressBar(340).Show(7, 20))),
                        Kit.Row("SEAT".Select(letter => Kit.Tile($"{letter}", 80, Theme.Alert))).Spaced(8),
                        Kit.PrimaryButton("Level 27").Sized(516, 134),
                        Kit.Row(
                            Kit.GoldButton("Buy").WithPrice("200").Sized(300, 90),
                            Kit.SecondaryButton("Watch a long video").WithIcon(Art.VideoGlyph).Sized(300, 90)
                        ),
                        Kit.Row(Kit.DangerButton("Delete").Sized(300, 90), disabled)
                    )
                    .Spaced(Theme.LargeGap)
            );
    }

    public static PopupFrame Rewards()
    {
        // The index picks the look: days 1 and 2 are claimed, day 3 is highlighted and days 4 to 6
        // are plain. Day 7 is not a cell but the wide row beneath the grid. The cells are created
        // only when the grid goes through the sequence.
        var cells = new[] { Art.Coin, Art.Bulb, Art.Coin, Art.Lens, Art.Coin, Art.Glider }.Select(
            (picture, i) => new RewardCell($"Day {i + 1}", picture, "25") { Claimed = i < 2, Highlighted = i == 2 }
        );
        return Kit.Popup(
            "Daily Rewards",
            Kit.Grid(3, 214, cells),
            Kit.Inset(
                Kit.Row(
                    Kit.Caption("Day 7"),
                    Kit.Spring(),
                    Kit.Picture(Art.Gift, 100),
                    Kit.Spring(),
                    Kit.InlineReward(Art.Coin, "200")
                )
            ),
            Kit.PrimaryButton("Claim")
        );
    }

    /// <summary>
    /// Mixes an emoji with bold and coloured markup, so the picture shows whether the text is
    /// styled or the tags are printed as they stand.
    /// </summary>
    public static PopupFrame Prize() =>
        Kit.Popup(
            "Well done!",
            Kit.Showcase(Kit.Picture(Art.Trophy, 200)),
            Kit.Heading("You found every word 🎉"),
            Kit.Paragraph(
                "That took <b>real</b> skill. Come back <color=red>tomorrow</color> for another puzzle and a bigger prize."
            ),
            Kit.Row(Kit.Reward(Art.Coin, "250"), Kit.Reward(Art.Bulb, "x2"), Kit.Reward(Art.Lens, "x1")),
            Kit.GoldButton("Collect"),
            Kit.LinkButton("No thanks"),
            Kit.Confetti()
        );

    /// <summary>
    /// KitTests shrinks the screen while this popup is still up and then looks for its
    /// "CloseButton" and "Card" nodes, so both must exist and fit on a narrow screen.
    /// </summary>
    public static PopupFrame Controls()
    {
        var sound = Kit.Switch("Sound");
        // One switch is turned on and "Music" is left as built, which puts both states side by
        // side.
        sound.IsOn = true;
        // The squares spread the bars unevenly: rows 0 to 5 show 0 to 25 out of 30, while rows 6
        // and 7 pass 36 and 49 and so test a bar given more than its maximum.
        var rows = Enumerable
            .Range(0, 8)
            .Select(i =>
                Kit.Inset(
                    Kit.Row(
                        Kit.CheckMark(48),
                        Kit.Text($"Quest {i}").Aligned(Anchor.Left).Flexible(),
                        Kit.ProgressBar(260, color: Theme.Go).Show(i * i, 30)
                    )
                )
            );
        return Kit.Popup(
            "A Title That Is Far Too Long",
            Kit.Tabs("Daily", "Weekly", "All time"),
            Kit.Row(
                Kit.Glyph(Art.SoundGlyph, 48, Theme.Title),
                Kit.Text("Sound"),
                Kit.Spring(),
                sound,
                Kit.Switch("Music")
            ),
            Kit.Divider(),
            Kit.TextField("Name", "Your name"),
            Kit.DropDown("Topic", "Feedback", "Bug"),
            Kit.TextField("Message", "Tell us more", lines: 3),
            Kit.ScrollList(400, rows)
        );
    }
}
