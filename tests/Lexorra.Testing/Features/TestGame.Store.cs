namespace Corvantis.Lexorra.Testing;

public sealed partial class TestGame
{
    /// <summary>Accepts the store's dialog.</summary>
    public void ConfirmPurchase() => AnswerStore("Buy");

    /// <summary>Refuses the store's dialog, and closes the game's message about it.</summary>
    public void CancelPurchase()
    {
        AnswerStore("Cancel");
        WaitForText("The purchase did not go through");
        Click("GenericPopup/CloseButton");
        WaitUntil(() => !Shows("GenericPopup"));
    }

    private void AnswerStore(string choice)
    {
        WaitForText("No money is taken");
        Click(choice);
    }
}
