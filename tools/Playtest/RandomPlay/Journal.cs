namespace Velmora.Playtest.RandomPlay;

/// <summary>The last things that were done to a game.</summary>
internal sealed class Journal
{
    private const int Length = 60;

    private readonly Queue<(int Action, string Deed)> _entries = [];
    private (int Action, string Deed) _last;

    /// <summary>The number of the action under way.</summary>
    public int Action { get; set; }

    public void Note(string deed)
    {
        // A check that tries the same thing over and over must not push out what led up to it.
        if (_last == (Action, deed))
        {
            return;
        }

        _last = (Action, deed);
        if (_entries.Count == Length)
        {
            _entries.Dequeue();
        }

        _entries.Enqueue(_last);
    }

    public void Write(TextWriter output)
    {
        foreach (var (action, deed) in _entries)
        {
            output.WriteLine($"{action,8}  {deed}");
        }
    }
}
