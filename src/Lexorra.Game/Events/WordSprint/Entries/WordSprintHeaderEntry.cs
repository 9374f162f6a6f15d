namespace Corvantis.Lexorra.Events;

/// <summary>Keeps the sprint's button in the level's header up to date, on the boards whose answers count.</summary>
internal sealed class WordSprintHeaderEntry(WordSprintButton _wordSprintButton) : Component
{
    protected override void OnWake() => _wordSprintButton.Icon.Clicked += OpenWordSprint;

    protected override void OnUpdate()
    {
        _wordSprintButton.SetActive(WordSprintHandler.IsIntroduced && WordSprintPopup.IsCounting);
        _wordSprintButton.Icon.Interactable = !StaticData.IsLevelComplete;
        _wordSprintButton.Show(WordSprintPopup.ProgressText());
    }

    private static void OpenWordSprint()
    {
        Logger.Log("WordSprint data " + RemoteService.Instance.GetValue(ConfigVariables.WORDSPRINT_DATA));
        UiManager.Instance.DisplayWordSprint();
    }
}
