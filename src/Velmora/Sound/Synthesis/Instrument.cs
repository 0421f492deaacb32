namespace SoundSystem.Synthesis;

/// <summary>One sine of a note.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>
/// A timbre: a few sines that swell over <paramref name="Attack"/> seconds and fade over a note's last
/// <paramref name="Release"/>.
/// </summary>
internal sealed record Instrument(float Attack, float Release, params Overtone[] Overtones)
{
    public static Instrument Bell { get; } = new(0.003f, 0.1f, new(1, 1, 0.3f), new(2, 0.3f, 0.18f), new(4.2f, 0.1f, 0.06f));

    public static Instrument Mallet { get; } = new(0.002f, 0.04f, new(1, 1, 0.09f), new(3.93f, 0.22f, 0.02f));

    public static Instrument Coin { get; } =
        new(0.001f, 0.05f, new(1, 1, 0.11f), new(2.76f, 0.25f, 0.05f), new(5.4f, 0.06f, 0.02f));

    public static Instrument Anvil { get; } =
        new(0.001f, 0.08f, new(1, 1, 0.16f), new(1.51f, 0.5f, 0.1f), new(2.67f, 0.35f, 0.07f), new(4.1f, 0.15f, 0.03f));

    public static Instrument Bubble { get; } = new(0.004f, 0.03f, new(1, 1, 0.05f), new(2, 0.12f, 0.03f));

    public static Instrument Thump { get; } = new(0.003f, 0.06f, new(1, 1, 0.1f), new(2, 0.35f, 0.05f));

    public static Instrument Reed { get; } =
        new(0.012f, 0.05f, new(1, 1, 0.4f), new(2, 0.3f, 0.3f), new(3, 0.3f, 0.2f), new(5, 0.08f, 0.1f));

    public static Instrument Swell { get; } = new(0.25f, 0.25f, new(1, 1), new(2, 0.3f), new(3, 0.1f));

    public static Instrument Pad { get; } = new(2.2f, 2.6f, new(1, 1), new(2, 0.32f), new(3, 0.12f, 6));

    public static Instrument Bass { get; } = new(0.06f, 0.8f, new(1, 1, 3), new(2, 0.4f, 2), new(3, 0.1f, 1));

    public static Instrument Harp { get; } = new(0.006f, 0.4f, new(1, 1, 0.55f), new(2, 0.28f, 0.25f), new(3, 0.1f, 0.12f));

    public static Instrument Glass { get; } = new(0.015f, 0.9f, new(1, 1, 1.5f), new(2, 0.16f, 0.9f), new(4, 0.06f, 0.25f));
}
