namespace Corvantis.Lexorra.Core;

/// <summary>A shared list that things join while they are enabled, so that others can walk them.</summary>
public class RuntimeSet<T>
{
    public List<T> Items { get; } = [];

    public void Add(T thing)
    {
        if (!Items.Contains(thing))
            Items.Add(thing);
    }

    public void Remove(T thing) => Items.Remove(thing);
}
