namespace Velmora.Playtest.RandomPlay;

internal static class Dice
{
    extension(Random random)
    {
        public bool Chance(double probability) => random.NextDouble() < probability;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        /// <summary>Each order of magnitude between the two is as likely as the next.</summary>
        public double Spread(double least, double most) => least * Math.Pow(most / least, random.NextDouble());

        public Vector2 PointIn(Rect area) => area.Min + (area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
    }
}
