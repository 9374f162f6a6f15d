namespace Corvantis.InfoPopup;

/// <summary>What an information card shows: pictures, a caption for each, and the text of its button.</summary>
public sealed record FeatureInfoData(
    IReadOnlyList<Picture> _spriteList,
    IReadOnlyList<string> _spriteDataText,
    string _clickBtnText
);
