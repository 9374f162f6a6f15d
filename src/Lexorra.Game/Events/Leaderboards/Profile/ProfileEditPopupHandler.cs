/*
 * Lets the player edit a name and pick an avatar, then sends both to the server. Opening fills the
 * field, creates missing avatar choices and marks the current one; taps on others arrive through
 * OnAvatarSelected. Confirming only sends the data, and the success event then refreshes the
 * player's card and closes the popup. The avatar choices and leaderboard cards are lists in
 * UiManager, shared with AvatarData and LeaderBoardHandler.
 */
namespace Corvantis.Lexorra.Events;

/// <summary>Lets the player change the name and the avatar. It stays open until the server has taken them.</summary>
public sealed class ProfileEditPopupHandler : StackedPopup
{
    private const int MaxNameLength = 12;

    private readonly TextField usernameInputField;
    private readonly ScrollView _scrollRect;
    private string currentSelectedAvatarID = "";

    internal ProfileEditPopupHandler(TextField name, ScrollView choices, Button confirmButton, Button closeButton)
        : base("Profile Edit popup")
    {
        (usernameInputField, _scrollRect) = (name, choices);
        openPopupSource = "Leader Board Popup";
        name.CharacterLimit = MaxNameLength;
        name.Changed += ValidateInput;
        confirmButton.Clicked += OnConfirmButtonTapped;
        closeButton.Clicked += OnCloseButtonTapped;
    }

    private static ProgressManager Progress => ProgressManager.Instance;

    private static UiManager Ui => UiManager.Instance;

    protected override void OnOpened()
    {
        // Set silently so that ValidateInput does not run and show its toast for a name the player
        // has not typed.
        usernameInputField.SetSilently(Cleaned(Progress.PlayerName));
        // Must come before the search below, which needs at least one choice to fall back on when
        // the stored id matches none.
        InstantiateAvatars();
        var selectedAvatar =
            Ui._avatarsList.Find(choice => choice.AvatarId == Progress.PlayerAvatarId) ?? Ui._avatarsList[0];
        // Highlight only marks the choice and raises no event, so the id is stored here;
        // confirming without a tap then sends this avatar.
        currentSelectedAvatarID = selectedAvatar.AvatarId;
        selectedAvatar.Highlight();
        SnapToThePlayerSelectedAvatar(selectedAvatar);
    }

    protected override void OnEnable()
    {
        GameEvents.OnAvatarSelected += OnAvatarSelected;
        GameEvents.OnPlayerProfileUpdateSuccess += OnPlayerProfileUpdateSuccess;
    }

    protected override void OnDisable()
    {
        GameEvents.OnAvatarSelected -= OnAvatarSelected;
        GameEvents.OnPlayerProfileUpdateSuccess -= OnPlayerProfileUpdateSuccess;
    }

    /// <summary>
    /// Drops spaces, punctuation and letters outside ASCII: "Ann-Lee 7" becomes "AnnLee7".
    /// </summary>
    private static string Cleaned(string name) => string.Concat(name.Where(char.IsAsciiLetterOrDigit));

    private static void UpdateMyCard()
    {
        // The activity check matters because a hidden podium card can still carry _isMineCard from
        // an earlier ranking.
        var card = Ui
            ._leaderboardCards.Concat(Ui._leaderboardTopThreeCards)
            .FirstOrDefault(card => card is { _isMineCard: true, Node.IsActive: true });
        // The row itself may be older than the edit, but Show takes the player's name and avatar
        // from the profile.
        if (LeaderboardService.Instance.ShownRanks?.Find(LeaderboardService.IsPlayer) is { } row)
            card?.Show(row);
    }

    private void InstantiateAvatars()
    {
        // Skips the choices that exist already: the first opening builds the whole table and later
        // ones add nothing. This relies on the list having the table's order.
        foreach (var avatar in GameManager.Instance.avatars_SO.Avatars.Skip(Ui._avatarsList.Count))
        {
            var choice = ProfileEditLayout.Choice().Named($"Avatar{avatar.AvatarId}");
            choice.PopulateData(avatar);
            _scrollRect.Content.Add(choice);
            Ui._avatarsList.Add(choice);
        }
    }

    private void SnapToThePlayerSelectedAvatar(AvatarData choice) => _scrollRect.CenterOn(choice);

    private void ValidateInput(string input)
    {
        var cleaned = Cleaned(input);
        if (cleaned == input)
            return;
        // Written back silently, so the correction does not set off another round of validation.
        usernameInputField.SetSilently(cleaned);
        Ui.ShowToasterText("Only letters and numbers allowed.");
    }

    private void OnAvatarSelected(string avatarID) => currentSelectedAvatarID = avatarID;

    private void OnConfirmButtonTapped()
    {
        Logger.Log("Selected ID: " + currentSelectedAvatarID);
        if (usernameInputField.Text == "")
            Ui.ShowToasterText("Name field can not be empty.");
        else
            Progress.SendUserProfileUpdatedData(
                LeaderboardService.PlayerId,
                usernameInputField.Text,
                currentSelectedAvatarID
            );
    }

    private void OnPlayerProfileUpdateSuccess()
    {
        // The name is read back from the profile, so the field shows what was stored there.
        usernameInputField.SetSilently(Progress.PlayerName);
        UpdateMyCard();
        ClosePopup();
    }

    private void OnCloseButtonTapped()
    {
        UiReport.Click("Close Button");
        ClosePopup("Close Button Tapped");
    }
}
