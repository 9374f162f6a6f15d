namespace Corvantis.Lexorra.Utilities;

public static partial class ExtensionMethods
{
    /// <summary>Switches the node's clip player, or with <paramref name="recursive"/> all those in and below it.</summary>
    public static void EnableAnimator(this Node node, bool enable, bool recursive = false, bool includeInactive = false)
    {
        var players = recursive ? node.FindAll<ClipPlayer>(includeInactive) : [node.Get<ClipPlayer>()!];
        foreach (var player in players)
            player.Enabled = enable;
    }

    /// <summary>Takes away the node's own size and offset, leaving it on its anchors or stretched over its parent.</summary>
    public static void ResetRect(this Node? node, bool canResetAnchors)
    {
        if (canResetAnchors)
            node?.Stretched();
        node?.Sized(0).At(0, 0);
    }
}
