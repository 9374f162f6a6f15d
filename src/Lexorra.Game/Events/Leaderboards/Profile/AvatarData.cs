namespace Corvantis.Lexorra.Events;

/// <summary>One avatar that the player can choose in the profile editor.</summary>
public sealed class AvatarData(Image profileImage, IElement highlighter) : Component
{
    public string AvatarId { get; private set; } = "";

    public void PopulateData(AvatarsData avatar) => (AvatarId, profileImage.Picture) = avatar;

    public void OnClickAvatarBtn()
    {
        Highlight();
        GameEvents.InvokeOnAvatarSelected(AvatarId);
    }

    /// <summary>Marks this choice and no other.</summary>
    public void Highlight()
    {
        foreach (var choice in UiManager.Instance._avatarsList)
            choice.Mark(choice == this);
    }

    private void Mark(bool isChosen) => highlighter.SetActive(isChosen);
}
