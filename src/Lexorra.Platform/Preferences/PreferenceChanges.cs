namespace Corvantis.Lexorra.Platform;

/// <summary>Writes that reach the disk together or not at all.</summary>
internal sealed class PreferenceChanges
{
    public bool ClearsAll { get; private set; }

    /// <summary>The new value of each key; null deletes it.</summary>
    public Dictionary<string, object?> Values { get; } = [];

    public bool IsEmpty => !ClearsAll && Values.Count == 0;

    public void ClearAll()
    {
        ClearsAll = true;
        Values.Clear();
    }

    public void Append(PreferenceChanges later)
    {
        if (later.ClearsAll)
            ClearAll();
        foreach (var (key, value) in later.Values)
            Values[key] = value;
    }
}
