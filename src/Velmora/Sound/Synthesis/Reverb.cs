using Velmora.Engine.Audio;

namespace SoundSystem.Synthesis;

/// <summary>A room: four echoes that feed one another and lose their brightness as they go round.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;

    // Primes, so that the echoes never fall into step. Each ear has its own set, which is what makes the room wide.
    private static readonly int[][] Delays = [[1433, 1949, 2591, 3271], [1523, 2063, 2467, 3407]];

    private readonly Echo _first;
    private readonly Echo _second;
    private readonly Echo _third;
    private readonly Echo _fourth;

    /// <param name="decay">Seconds until a sound has fallen by 60 decibels.</param>
    public Reverb(float decay, int variant)
    {
        var delays = Delays[variant];
        _first = new(delays[0], decay);
        _second = new(delays[1], decay);
        _third = new(delays[2], decay);
        _fourth = new(delays[3], decay);
    }

    public float Next(float input)
    {
        var (a, b, c, d) = (_first.Read(), _second.Read(), _third.Read(), _fourth.Read());
        _first.Write(input + (a + b + c + d) / 2);
        _second.Write(input + (a - b + c - d) / 2);
        _third.Write(input + (a + b - c - d) / 2);
        _fourth.Write(input + (a - b - c + d) / 2);
        return (a - b + c + d) / 4;
    }

    private sealed class Echo(int delay, float decay)
    {
        private readonly float[] _line = new float[delay];
        private readonly float _gain = MathF.Pow(0.001f, delay / (decay * AudioClip.SampleRate));
        private int _position;
        private float _dulled;

        public float Read() => _gain * (_dulled += Brightness * (_line[_position] - _dulled));

        public void Write(float sample)
        {
            _line[_position] = sample;
            _position = (_position + 1) % _line.Length;
        }
    }
}
