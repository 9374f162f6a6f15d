/*
 * Carries a message popup from creation to destruction. Create builds the layout, adds it to the
 * scene above the stacked popups and fades it in; the caller then sets texts, pictures and actions
 * on the instance it gets back. Every button ends in Close, which runs the chosen answer, then the
 * general close action, and destroys the node after the fade.
 */
namespace Corvantis.Lexorra.Ui;

/// <summary>A one-off message with up to two buttons. It lies above the stacked popups and destroys itself when closed.</summary>
public sealed class GenericPopup(GenericPopup.Parts parts) : Component
{
    private const float FadeSeconds = 0.3f;

    private PopupPanel _panel = null!;
    private bool _isClosing;

    public Action? OnCancelAction { get; set; }
    public Action? OnConfirmAction { get; set; }

    /// <summary>Called on every close, after the cancel or confirm action.</summary>
    public Action? OnCloseBtnAction { get; set; }

    /// <summary>
    /// This is the cancel button in the button row, not the frame's mCloseBtn, which closes without
    /// an answer.
    /// </summary>
    public Button pBtnClose => parts.mBtnCancel;
    public Button pBtnYes => parts.mBtnConfirm;

    private Group mOverlay => Node.Get<Group>()!;

    public static GenericPopup Create()
    {
        var popup = GenericPopupLayout.Build();
        popup.Node.SortingOrder = Layers.Messages;
        Scene.Root.Add(popup);
        // The panel needs the finished popup, so it is made here and not in the constructor; Close
        // relies on it.
        popup._panel = new PopupPanel(popup, PopupMotion.Fade(FadeSeconds));
        popup._panel.Show();
        return popup;
    }

    /// <summary>An empty header or message is left out.</summary>
    public static GenericPopup Show(string? inHeader, string? inMessage)
    {
        var popup = Create();
        popup.SetTexts(inHeader, inMessage);
        return popup;
    }

    public void SetImage(Picture? sprite)
    {
        Reveal(parts.mBodyImage, sprite);
        // The medallion follows the picture's own state, so a null sprite leaves both as they were
        // instead of hiding them.
        parts.Medallion.SetActive(parts.mBodyImage.Node.IsActive);
    }

    public void SetInButtonImage(Picture? img) => Reveal(parts.mConfirmButtonImage, img);

    /// <summary>An empty text hides its button.</summary>
    public void SetButtonText(string? confirmBtn, string? cancelBtn)
    {
        Write(parts.mBtnConfirm, confirmBtn);
        Write(parts.mBtnCancel, cancelBtn);
        // With both texts empty the whole row goes, so it takes no room in the card.
        parts.Buttons.SetActive(parts.mBtnConfirm.Node.IsActive || parts.mBtnCancel.Node.IsActive);
    }

    public void ExpandConfirmButton() => parts.mBtnConfirm.Sized(Theme.ContentWidth, Theme.ButtonHeight);

    /// <summary>
    /// The action is read at the moment of the click, so it can be assigned after Show has
    /// returned.
    /// </summary>
    public void Confirm() => Close(OnConfirmAction);

    public void Cancel() => Close(OnCancelAction);

    /// <summary>
    /// Closing by the backdrop or the close button raises neither answer, only OnCloseBtnAction.
    /// </summary>
    public void CloseClicked() => Close(null);

    protected override void OnWake()
    {
        parts.mOverlayBtn.Clicked += CloseClicked;
        parts.mCloseBtn.Clicked += CloseClicked;
        parts.mBtnConfirm.Clicked += Confirm;
        parts.mBtnCancel.Clicked += Cancel;
    }

    private static void Reveal(Image image, Picture? picture)
    {
        // Null means "no change": a picture set earlier stays in view.
        if (picture is null)
            return;
        image.Picture = picture;
        image.SetActive(true);
    }

    private static void Write(IElement holder, string? text)
    {
        holder.SetActive(!string.IsNullOrEmpty(text));
        // The line above may just have switched the holder off, so the search has to include
        // inactive labels.
        holder.Node.Find<Label>(includeInactive: true)!.Text = text ?? "";
    }

    private void SetTexts(string? header, string? message)
    {
        Write(parts.mTxtHeader, header);
        Write(parts.mTxtMessage, message);
    }

    // The close action may come back here: the purchase-failed notice and its message close each other.
    private void Close(Action? answer)
    {
        if (_isClosing)
            return;
        // Set before the actions run, so that an action which closes this popup again returns at
        // once and no answer is raised twice.
        _isClosing = true;
        answer.Raise();
        OnCloseBtnAction.Raise();
        // Input is released as the fade starts, so the vanishing popup does not hold up what lies
        // beneath it.
        mOverlay.BlocksInput = false;
        _panel.Hide(Node.Destroy);
    }

    /// <summary>What the layout hands over.</summary>
    public sealed record Parts(
        Button mOverlayBtn,
        Button mCloseBtn,
        Button mBtnCancel,
        Button mBtnConfirm,
        Node Buttons,
        Node mTxtHeader,
        Label mTxtMessage,
        Node Medallion,
        Image mBodyImage,
        Image mConfirmButtonImage
    );
}
