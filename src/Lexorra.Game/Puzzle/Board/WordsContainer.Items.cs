namespace Corvantis.Lexorra.Puzzle;

// Things that lie on hidden cells.
public sealed partial class WordsContainer
{
    /// <summary>Where a collected ticket flies to.</summary>
    public Node? ticketButtonTransform;

    /// <summary>The board's tickets that lie on no cell.</summary>
    private List<Node> ticketGridItems = [];

    private IEnumerable<LetterCell> Cells => _words.SelectMany(row => row.LetterCells);

    /// <summary>Deals the tickets over the unfound rows, one to each in turn, until tickets or free cells run out.</summary>
    public void SetupItems(List<Node>? itemsList)
    {
        if (itemsList is not { Count: > 0 } || _words.Count == 0)
            return;
        ticketGridItems = itemsList;
        var rows = new Queue<Words>(_words.FindAll(row => !row.isShown).Randomize()!);
        while (ticketGridItems.Count > 0 && rows.TryDequeue(out var row))
        {
            if (row.GetUnplacedItemCellCount() == 0)
                continue;
            row.SetTicket(ticketGridItems.PopFirst()!, OnItemCollected, OnItemReturn, ticketButtonTransform);
            rows.Enqueue(row);
        }
    }

    /// <summary>A random cell that can take an item; each row that has one is equally likely.</summary>
    public LetterCell? GetLetterCell()
    {
        var cells = _words.Select(row => row.GetRandomAvailableLetterCell()).OfType<LetterCell>().ToList();
        return cells.Count == 0 ? null : Chance.Pick(cells);
    }

    private static void OnItemCollected() => TicketService.Instance.OnTicketCollected();

    private void OnItemReturn(Node item)
    {
        if (!ticketGridItems.Contains(item))
            ticketGridItems.Add(item);
    }

    private void CollectAllItems()
    {
        foreach (var cell in Cells)
            cell.CollectItem();
    }

    private void ReturnItems()
    {
        foreach (var cell in Cells)
            cell.RemoveItem();
        TicketService.Instance.ReturnGridTickets(ticketGridItems);
        ticketGridItems = [];
    }
}
