namespace Corvantis.InfoPopup;

/// <summary>
/// A card that explains a feature in pictures. It is not stacked, and starts hidden; while it is shown, the back key
/// closes it alone.
/// </summary>
public sealed class GenericFeatureInfoPopup(
    FeatureInfoData featureInfo,
    IReadOnlyList<Image> _imageList,
    IReadOnlyList<Label> _imgTextList,
    Button _clickBtn,
    Label _continueBtnText,
    Button _closeBtn
) : Component
{
    private Group _canvasGroup = null!;
    private BackKeyCatcher _backKey = null!;

    public void OpenPopUp()
    {
        foreach (var (image, picture) in _imageList.Zip(featureInfo._spriteList))
            image.Picture = picture;
        foreach (var (label, caption) in _imgTextList.Zip(featureInfo._spriteDataText))
            label.Text = caption;
        _continueBtnText.Text = featureInfo._clickBtnText;
        Show(true);
    }

    public void ClosePopUp() => Show(false);

    protected override void OnAttached()
    {
        _canvasGroup = Node.Get<Group>() ?? Node.Attach(new Group());
        _backKey = Node.Attach(new BackKeyCatcher(ClosePopUp));
        _clickBtn.Clicked += ClosePopUp;
        _closeBtn.Clicked += ClosePopUp;
        Show(false);
    }

    private void Show(bool isShown) =>
        (_canvasGroup.Alpha, _canvasGroup.BlocksInput, _backKey.Enabled) = (isShown ? 1 : 0, isShown, isShown);
}
