using Velmora.Engine.Audio;

namespace SoundSystem.Synthesis;

/// <summary>A sound being put together. In a loop, whatever rings past the end comes round to the beginning.</summary>
internal sealed class Track(float seconds, int channels, bool isLoop)
{
    private const int Rate = AudioClip.SampleRate;
    private const int SineBits = 14;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << SineBits)))];

    private readonly float[][] _channels = [.. Enumerable.Range(0, channels).Select(_ => new float[Frames(seconds)])];
    private readonly Random _noise = new(1);

    /// <summary>The pitch of a note such as "F#4", in semitones; "A4" is 69.</summary>
    public static float Pitch(string note) =>
        12 * (note[^1] - '0' + 1) + "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);

    public Track Note(Instrument instrument, string note, float at, float length, float level = 1, float bend = 0) =>
        Note(instrument, Pitch(note), at, length, level, bend);

    /// <param name="bend">Semitones by which the pitch slides over the note's length.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Note(Instrument instrument, float pitch, float at, float length, float level, float bend = 0, float pan = 0)
    {
        var voice = new float[Frames(length)];
        var frequency = 440 * Math.Pow(2, (pitch - 69) / 12);
        foreach (var overtone in instrument.Overtones)
        {
            AddSine(voice, frequency * overtone.Ratio, overtone, bend);
        }

        Shape(voice, instrument.Attack, instrument.Release);
        return Mix(voice, at, level, pan);
    }

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Track Run(Instrument instrument, string notes, float at, float gap, float length, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Note(instrument, note, at + index * gap, length, level);
        }

        return this;
    }

    /// <summary>A breath of noise whose colour sweeps from one frequency to another.</summary>
    public Track Whoosh(float at, float length, float fromHertz, float toHertz, float level)
    {
        var voice = new float[Frames(length)];
        float low = 0, band = 0;
        for (var i = 0; i < voice.Length; i++)
        {
            var tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, (float)i / voice.Length) / Rate;
            low += tuning * band;
            band += tuning * (_noise.NextSingle() * 2 - 1 - low - 0.6f * band);
            voice[i] = band;
        }

        Shape(voice, length * 0.45f, length * 0.55f);
        return Mix(voice, at, level, pan: 0);
    }

    /// <summary>Puts everything played so far into a room that rings for <paramref name="decay"/> seconds.</summary>
    public Track Reverberate(float decay, float wet)
    {
        foreach (var (index, channel) in _channels.Index())
        {
            var room = new Reverb(decay, variant: index);

            // A loop begins in a room that still rings with its ending.
            for (var i = isLoop ? Math.Max(0, channel.Length - Frames(2 * decay)) : channel.Length; i < channel.Length; i++)
            {
                room.Next(channel[i]);
            }

            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] += wet * room.Next(channel[i]);
            }
        }

        return this;
    }

    /// <summary>The finished samples, interleaved, with the loudest at <paramref name="peak"/> of full scale.</summary>
    public short[] ToSamples(float peak)
    {
        var loudest = 0f;
        foreach (var channel in _channels)
        {
            Shape(channel, attack: 0, release: isLoop ? 0 : seconds / 4);
            loudest = Math.Max(loudest, Math.Max(channel.Max(), -channel.Min()));
        }

        var scale = short.MaxValue * peak / loudest;
        var samples = new short[_channels[0].Length * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(_channels[i % channels][i / channels] * scale);
        }

        return samples;
    }

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    private static void AddSine(float[] voice, double frequency, Overtone overtone, float bend)
    {
        // A whole turn is the range of the phase, so it wraps round by itself.
        var phase = 0u;
        var step = frequency / Rate * uint.MaxValue;
        var slide = Math.Pow(2, bend / 12.0 / voice.Length);
        var fall = Math.Exp(-1.0 / (overtone.Decay * Rate));
        double level = overtone.Level;
        for (var i = 0; i < voice.Length && level > 1e-5; i++)
        {
            voice[i] += (float)level * Sine[phase >> (32 - SineBits)];
            phase += (uint)step;
            step *= slide;
            level *= fall;
        }
    }

    private static void Shape(float[] voice, float attack, float release)
    {
        static float Ease(float t) => t * t * (3 - 2 * t);

        var (rise, fall) = (Math.Min(Frames(attack), voice.Length), Math.Min(Frames(release), voice.Length));
        for (var i = 0; i < rise; i++)
        {
            voice[i] *= Ease((float)i / rise);
        }

        for (var i = 0; i < fall; i++)
        {
            voice[^(i + 1)] *= Ease((float)i / fall);
        }
    }

    private Track Mix(float[] voice, float at, float level, float pan)
    {
        foreach (var (index, channel) in _channels.Index())
        {
            var gain = level * MathF.Sqrt((1 + (index == 0 ? -pan : pan)) / 2);
            var start = Frames(at) + (at < 0 ? channel.Length : 0);
            var count = isLoop ? voice.Length : Math.Min(voice.Length, channel.Length - start);
            for (var i = 0; i < count; i++)
            {
                channel[(start + i) % channel.Length] += gain * voice[i];
            }
        }

        return this;
    }
}
