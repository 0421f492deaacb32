namespace Velmora.Playtest.RandomPlay;

/// <summary>The last things that were done to a game.</summary>
internal sealed class Journal
{
    private const int Length = 60;

    private readonly List<(int Action, string Deed, int Times)> _entries = [];

    /// <summary>The number of the action under way.</summary>
    public int Action { get; set; }

    public void Note(string deed)
    {
        // A check that tries the same thing over and over must not push out what led up to it.
        if (_entries is [.., var last] && (last.Action, last.Deed) == (Action, deed))
        {
            _entries[^1] = last with { Times = last.Times + 1 };
            return;
        }

        if (_entries.Count == Length)
        {
            _entries.RemoveAt(0);
        }

        _entries.Add((Action, deed, 1));
    }

    public void Write(TextWriter output)
    {
        foreach (var (action, deed, times) in _entries)
        {
            output.WriteLine($"{action,8}  {deed}{(times > 1 ? $" ({times} times)" : "")}");
        }
    }
}
