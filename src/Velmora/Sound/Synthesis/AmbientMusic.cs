using System.Globalization;
using Velmora.Engine.Audio;

namespace SoundSystem.Synthesis;

/// <summary>
/// The background music: sixteen slow bars in D major. A pad and a bass hold the harmony, a harp ripples through it, and a
/// glass melody asks a question, answers it, climbs, and comes to rest on the chord that leads back to the beginning.
/// </summary>
internal static class AmbientMusic
{
    private const float Beat = 60f / 64;
    private const int BeatsPerChord = 8;
    private const float Peak = 0.7f;

    // The harp's eighth notes, as positions among the pad's notes an octave up; -1 is a rest.
    private static readonly int[] CalmFigure = [0, -1, 1, 2, -1, 3, -1, 2, 0, -1, 1, 2, -1, 1, -1, -1];
    private static readonly int[] FlowingFigure = [0, 1, 2, 3, -1, 2, 1, 2, 0, 1, 2, 3, -1, 2, 3, 1];

    // A melody is notes and their beats; "-" rests.
    private static readonly Passage[] Passages =
    [
        new("D2", "F#3 A3 C#4 E4", CalmFigure, "-:2 F#5:1 A5:1 E5:3 D5:1"),
        new("B1", "F#3 A3 B3 D4", CalmFigure, "F#5:4 -:4"),
        new("G2", "F#3 A3 B3 D4", CalmFigure, "-:2 F#5:1 A5:1 B5:2 A5:1 F#5:1"),
        new("A2", "E3 A3 B3 E4", CalmFigure, "E5:4 -:2 F#5:1 A5:1"),
        new("F#2", "F#3 A3 C#4 E4", FlowingFigure, "C#6:3 A5:1 F#5:2 A5:1 C#6:1"),
        new("G2", "G3 B3 D4 F#4", FlowingFigure, "D6:3 C#6:0.5 B5:0.5 A5:2 B5:2"),
        new("E2", "G3 B3 D4 F#4", FlowingFigure, "G5:1.5 F#5:0.5 E5:2 -:1 D5:1 E5:1 F#5:1"),
        new("A1", "G3 A3 D4 E4", CalmFigure, "E5:3 D5:1 A4:3 -:1"),
    ];

    public static AudioClip Clip { get; } = new(nameof(AmbientMusic), Seconds, channels: 2, Render);

    private static float Seconds => Passages.Length * BeatsPerChord * Beat;

    private static short[] Render()
    {
        var track = new Track(Seconds, channels: 2, isLoop: true);
        foreach (var (index, passage) in Passages.Index())
        {
            var start = index * BeatsPerChord * Beat;
            float[] chord = [.. passage.Chord.Split(' ').Select(Track.Pitch)];
            PlayPad(track, chord, start);
            PlayHarp(track, chord, passage.Figure, start);
            PlayMelody(track, passage.Melody, start);
        }

        // The bass comes in after the room, which would only muddy it.
        track.Reverberate(decay: 4, wet: 0.7f);
        foreach (var (index, passage) in Passages.Index())
        {
            var start = index * BeatsPerChord * Beat;
            track.Note(Instrument.Bass, passage.Bass, start, 5.5f * Beat, 0.3f);
            track.Note(Instrument.Bass, passage.Bass, start + 5 * Beat, 3.3f * Beat, 0.17f);
        }

        return track.ToSamples(Peak);
    }

    // Each note is doubled, a few cents apart and on opposite sides, and overlaps the chords around it.
    private static void PlayPad(Track track, float[] chord, float start)
    {
        const float length = (BeatsPerChord + 2.5f) * Beat;
        foreach (var pitch in chord)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                track.Note(Instrument.Pad, pitch + 0.035f * side, start - Beat, length, 0.055f, pan: 0.7f * side);
            }
        }
    }

    private static void PlayHarp(Track track, float[] chord, int[] figure, float start)
    {
        foreach (var (eighth, position) in figure.Index().Where(step => step.Item >= 0))
        {
            var level = eighth % 4 == 0 ? 0.17f : 0.12f;
            var pan = 0.35f * (position - 1.5f);
            track.Note(Instrument.Harp, chord[position] + 12, start + eighth * Beat / 2, length: 2, level, pan: pan);
        }
    }

    private static void PlayMelody(Track track, string melody, float at)
    {
        foreach (var note in melody.Split(' ').Select(note => note.Split(':')))
        {
            var length = float.Parse(note[1], CultureInfo.InvariantCulture) * Beat;
            if (note[0] != "-")
            {
                var pitch = Track.Pitch(note[0]);
                track.Note(Instrument.Glass, pitch, at, length + 1, 0.26f, pan: -0.1f);
                track.Note(Instrument.Glass, pitch, at + 0.75f * Beat, length + 1, 0.05f, pan: 0.8f);
            }

            at += length;
        }
    }

    private sealed record Passage(string Bass, string Chord, int[] Figure, string Melody);
}
