namespace Velmora.Core;

public static class ListExtensions
{
    /// <summary>Shuffles in place with the runtime's generator, so on the main thread only.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Runtime.Current.Random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
