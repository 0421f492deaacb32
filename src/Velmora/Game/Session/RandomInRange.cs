namespace Velmora.Core;

/// <summary>A bag of whole numbers to draw from. Ranges include both ends, and a number added twice is twice as likely.</summary>
public sealed class RandomInRange
{
    private readonly List<int> _range = [];

    public void AddRange(int min, int max) => _range.AddRange(Enumerable.Range(min, Math.Max(max - min + 1, 0)));

    public void AddRange(float x, float y) => AddRange((int)x, (int)y);

    public void RemoveRange(int min, int max) => _range.RemoveAll(value => value >= min && value <= max);

    /// <summary>0 when the bag is empty.</summary>
    public int GetRandom() => _range.Count == 0 ? 0 : _range[Runtime.Current.Random.Next(_range.Count)];
}
