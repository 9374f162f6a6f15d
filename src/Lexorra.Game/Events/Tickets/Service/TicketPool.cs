namespace Corvantis.Lexorra.Events;

/// <summary>The ticket objects that lie on no board. It makes as many as are asked for, and keeps a limited number.</summary>
internal sealed class TicketPool
{
    private readonly Node _holder = new Node("TicketsPool").Hidden();
    private readonly Func<Node> _template;
    private readonly int _capacity;

    public TicketPool(Func<Node> template, Node parent, int capacity)
    {
        (_template, _capacity) = (template, capacity);
        parent.Add(_holder);
    }

    public List<Node> Take(int count)
    {
        var tickets = _holder.Children.Take(count).ToList();
        tickets.ForEach(ticket => ticket.SetParent(null));
        while (tickets.Count < count)
            tickets.Add(_template().Hidden());
        return tickets;
    }

    public void Release(Node ticket)
    {
        if (_holder.Children.Count < _capacity)
            _holder.Add(ticket.Hidden());
        else
            ticket.Destroy();
    }
}
