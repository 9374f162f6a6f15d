namespace Corvantis.Lexorra.Ui;

/// <summary>Brings a popup's own counter up to date after another feature has paid behind it, as an event does when it ends.</summary>
/// <param name="refresh">Shows the balance, if writing it on the label is not enough.</param>
public sealed class CounterCatchUp(Label counter, Func<int> balance, Action? refresh = null) : Component
{
    /// <summary>Longer than the popup takes to count its own rewards in.</summary>
    private const float Patience = 4;

    protected override void OnEnable() => StartRoutine(Follow());

    private IEnumerator Follow()
    {
        while (true)
        {
            var earlier = balance();
            yield return Wait.Seconds(Patience);
            if (balance() != earlier || counter.Text == $"{earlier}")
                continue;
            if (refresh is null)
                counter.Text = $"{earlier}";
            else
                refresh();
        }
    }
}
