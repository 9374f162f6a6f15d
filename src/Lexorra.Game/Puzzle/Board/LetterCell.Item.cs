/*
 * Lets a hidden cell hold a node from PlaceItem until it is collected or taken back. CollectItem
 * starts the wallet animation and reports the collection, while RemoveItem only hands the node
 * back; collecting goes through removal, so the return callback runs either way. PlaceItem does
 * not check whether the cell is free, so callers choose one by CanPlaceItem.
 */
namespace Corvantis.Lexorra.Puzzle;

// The one thing that a hidden cell can carry: a ticket, or the offer to reveal it.
public sealed partial class LetterCell
{
    private const float ItemDelay = 1;
    private const float ItemGrowSeconds = 0.5f;
    private const float ItemFlightDelay = 0.8f;

    private Node? letterItem;
    private Node? mTargetOnItemCollect;
    private Action? mOnItemCollected;
    private Action<Node>? mReturnItemCallback;

    public bool CanPlaceItem() => !isShown && letterItem is null;

    public void PlaceItem(
        Node? collectibleItem,
        Action? onItemCollected,
        Action<Node>? returnItemCallback,
        Node? targetOnItemCollect
    )
    {
        if (collectibleItem is null)
            return;
        (letterItem, mOnItemCollected, mReturnItemCallback, mTargetOnItemCollect) = (
            collectibleItem,
            onItemCollected,
            returnItemCallback,
            targetOnItemCollect
        );
        letterItem.SetParent(Node);
        letterItem.Stretched().Scaled(0).SetActive(true);
        letterItem.ScaleTo(1, ItemGrowSeconds).Ease(Ease.OutBack).Delay(ItemDelay).RealTime();
    }

    public void CollectItem()
    {
        if (letterItem is null)
            return;
        var picture = letterItem.Find<Image>()?.Picture;
        // Has to come before RemoveItem, which hides the item and takes it off the cell.
        UiManager.Instance.AnimateWallet(
            picture,
            1,
            0,
            letterItem,
            mTargetOnItemCollect,
            mTargetOnItemCollect,
            ItemFlightDelay
        );
        RemoveItem();
        mOnItemCollected?.Invoke();
    }

    public void RemoveItem()
    {
        if (letterItem is not { } item)
            return;
        // Both fields are emptied before the callback runs, so a repeated call, even from inside
        // the callback, finds no item and does nothing.
        var giveBack = mReturnItemCallback;
        (letterItem, mReturnItemCallback) = (null, null);
        item.KillTweens();

        // The cell goes with the board; the item must outlive it.
        item.Hidden().SetParent(null);
        giveBack?.Invoke(item);
    }
}
