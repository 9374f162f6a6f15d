/*
 * Finds the remote remark for the player's level and shows it in a banner. Each time the component
 * is enabled it hides the banner, works out the level to look for and hands a matching entry to
 * Show, which fills, colours and reveals it.
 */
using System.Globalization;

namespace Corvantis.Lexorra.Home;

/// <summary>Shows the remote remark about the current level, or about the next one once the current is solved.</summary>
public sealed class LevelInsight(Label m_Text, Graphic m_Image) : Component
{
    private const string ReadError = "::LevelInsight::FetchData::Unable to Type Cast to LevelInsightData\nError: ";

    private List<LevelInsightVO?> m_LevelInsightList = [];

    protected override void OnEnable()
    {
        m_Image.SetActive(false);
        // A list with entries is kept for later enables; an empty one, as after a failed read, is
        // asked for again.
        if (m_LevelInsightList.Count == 0)
            m_LevelInsightList =
                RemoteService.Instance.Read<List<LevelInsightVO?>>(ConfigVariables.LEVEL_INSIGHT_DATA, ReadError) ?? [];

        var level = ProgressManager.Instance.CurrentLevelId + (StaticData.IsLevelComplete ? 1 : 0);
        foreach (var insight in m_LevelInsightList)
        {
            if (insight?.LevelNumber == level)
                Show(insight);
        }
    }

    private void Show(LevelInsightVO insight)
    {
        // A null from Guard ends the method before the text, colour or visibility is touched.
        if (
            ErrorReport.Guard(
                ReadError,
                () => string.Format(CultureInfo.InvariantCulture, insight.Text ?? "", insight.Percentage)
            )
            is not { } text
        )
            return;
        m_Text.Text = text;
        if (Color.TryParse(insight.ColourScheme, out var color))
            m_Image.Color = color;
        m_Image.SetActive(insight.CanShow);
    }
}
