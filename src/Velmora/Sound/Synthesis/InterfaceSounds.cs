/*
 * Composes the interface sounds in code, as a table with one row per UISoundType. Each row pairs a
 * length and a volume with a function that plays notes and noise onto an empty mono Track and
 * returns it. Row wraps that function in an AudioClip, and Track.ToSamples turns the result into
 * samples. Calls within a row mix into the same track, so their order matters only for
 * Reverberate, which treats just what has been played before it and therefore comes last.
 */
using Velmora.Engine.Audio;
using static SoundSystem.Synthesis.Instrument;

namespace SoundSystem.Synthesis;

/// <summary>
/// A clip for each interface sound. They are in D major, like the music, so that tapping plays along with it: gains rise,
/// refusals fall, and the more often a sound is heard the shorter and quieter it is.
/// </summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// ToSamples scales the loudest sample of each clip to this share of full scale. Note levels
    /// therefore only balance the parts within one clip; making a whole sound louder or softer
    /// takes the row's volume.
    /// </summary>
    private const float Peak = 0.8f;

    /// <summary>
    /// Times are in seconds from the clip's start, and Run takes start, gap, length, then level; a
    /// gap of 0 makes a chord, as in StorePurchaseSuccess. In a row that does not loop, whatever
    /// passes the end is cut and the last quarter fades out, so a 1.3 second clip fades from 0.975.
    /// The typing sound loops: its 12 notes at 0.075 seconds apart fill exactly 0.9 seconds, so
    /// changing the notes or the gap means changing the length too, or the rhythm stumbles at the
    /// seam.
    /// </summary>
    public static IReadOnlyList<UISoundListElement> Rows { get; } =
    [
        Row(UISoundType.TimeAwayPopUp, 1.3f, volume: 0.5f, track => track
            .Run(Swell, "D4 A4", 0, 0, 0.9f, 0.25f)
            .Run(Bell, "A5 F#5 B5", 0.05f, 0.16f, 0.8f)
            .Reverberate(1.2f, 0.5f)),
        Row(UISoundType.GeneralButton, 0.1f, volume: 0.4f, track => track
            .Note(Bubble, "A4", 0, 0.09f, bend: 7)),
        Row(UISoundType.UpgradeDeposit, 0.3f, volume: 0.45f, track => track
            .Run(Mallet, "D5 A5", 0, 0.055f, 0.22f)
            .Note(Bell, "D6", 0.11f, 0.19f, 0.4f)),
        Row(UISoundType.PurchaseDeposit, 1.1f, volume: 0.65f, track => track
            .Note(Thump, "D3", 0, 0.35f, 1.3f, bend: -10)
            .Whoosh(0, 0.35f, 500, 3000, 0.5f)
            .Run(Bell, "D5 F#5 A5 D6", 0.08f, 0.07f, 0.7f, 0.7f)
            .Reverberate(1, 0.4f)),
        Row(UISoundType.SellResources, 0.55f, volume: 0.4f, track => track
            .Run(Coin, "A5 E6 A6", 0, 0.06f, 0.4f)
            .Reverberate(0.5f, 0.25f)),
        Row(UISoundType.PurchaseRecipe, 0.8f, volume: 0.5f, track => track
            .Whoosh(0, 0.14f, 1800, 4000, 0.5f)
            .Run(Bell, "E5 A5 C#6", 0.08f, 0.09f, 0.5f)
            .Reverberate(0.7f, 0.35f)),
        Row(UISoundType.PurchaseSmelter, 1.3f, volume: 0.65f, track => track
            .Note(Thump, "A2", 0, 0.4f, 1.5f, bend: -7)
            .Whoosh(0.02f, 0.8f, 200, 900, 1.6f)
            .Run(Swell, "D3 A3 F#4", 0.1f, 0.05f, 0.8f, 0.3f)
            .Note(Bell, "D5", 0.45f, 0.8f, 0.7f)
            .Reverberate(1, 0.35f)),
        Row(UISoundType.PurchaseCrafter, 1.2f, volume: 0.6f, track => track
            .Note(Thump, "B2", 0, 0.3f, 1.2f, bend: -7)
            .Run(Anvil, "B4 B4 F#5", 0, 0.15f, 0.45f, 0.6f)
            .Note(Bell, "B5", 0.45f, 0.7f, 0.8f)
            .Reverberate(0.9f, 0.35f)),
        Row(UISoundType.Back, 0.16f, volume: 0.4f, track => track
            .Note(Bubble, "D5", 0, 0.07f, bend: -2)
            .Note(Bubble, "A4", 0.055f, 0.1f, bend: -4)),
        Row(UISoundType.SelectResource, 0.14f, volume: 0.35f, track => track
            .Note(Mallet, "F#5", 0, 0.14f)),
        Row(UISoundType.SwitchCategory, 0.18f, volume: 0.35f, track => track
            .Whoosh(0, 0.12f, 900, 2600, 0.9f)
            .Note(Mallet, "B4", 0.05f, 0.13f)),
        Row(UISoundType.SelectRecipe, 0.3f, volume: 0.45f, track => track
            .Note(Thump, "E4", 0, 0.1f, 0.6f)
            .Run(Mallet, "E5 B5", 0.01f, 0.08f, 0.2f)),
        Row(UISoundType.ConfirmButtom, 0.5f, volume: 0.45f, track => track
            .Run(Bell, "A5 D6", 0, 0.085f, 0.38f)
            .Note(Mallet, "D5", 0.085f, 0.25f, 0.6f)),
        Row(UISoundType.CannotPurchase, 0.36f, volume: 0.4f, track => track
            .Note(Reed, "B3", 0, 0.12f)
            .Note(Reed, "G3", 0.13f, 0.2f, bend: -0.5f)),
        Row(UISoundType.StorePurchaseSuccess, 1.5f, volume: 0.6f, track => track
            .Run(Bell, "A4 D5 F#5 A5", 0, 0.075f, 0.6f, 0.8f)
            .Run(Bell, "D5 F#5 D6", 0.34f, 0, 1, 0.6f)
            .Run(Coin, "A6 F#6 D7", 0.46f, 0.09f, 0.4f, 0.2f)
            .Reverberate(1.3f, 0.5f)),
        Row(UISoundType.DropOffOreToMothership, 0.22f, volume: 0.16f, track => track
            .Note(Thump, "D4", 0, 0.15f, bend: -5)
            .Run(Mallet, "A4 D5", 0.03f, 0.045f, 0.12f, 0.35f)),
        Row(UISoundType.TutorialTextBoxOpening, 0.4f, volume: 0.4f, track => track
            .Whoosh(0, 0.2f, 500, 2200, 0.6f)
            .Note(Bubble, "D4", 0, 0.16f, bend: 12)
            .Note(Bell, "F#5", 0.13f, 0.27f, 0.6f)),
        Row(UISoundType.TutorialTextTyping, 0.9f, volume: 0.14f, isLoop: true, compose: track => track
            .Run(Bubble, "A4 B4 A4 D5 B4 A4 F#4 A4 D5 B4 E5 B4", 0, 0.075f, 0.05f)),
        Row(UISoundType.OpenCrateStart, 1.4f, volume: 0.6f, track => track
            .Run(Thump, "D3 E3 F#3", 0, 0.11f, 0.15f)
            .Whoosh(0.1f, 0.65f, 300, 4200, 0.9f)
            .Note(Swell, "D4", 0.1f, 0.6f, 0.35f, bend: 12)
            .Run(Bell, "D5 A5 E6", 0.62f, 0.025f, 0.7f, 0.6f)
            .Reverberate(1.1f, 0.4f)),
        Row(UISoundType.CrateTick, 0.25f, volume: 0.4f, track => track
            .Whoosh(0, 0.04f, 3000, 4500, 0.6f)
            .Note(Coin, "B5", 0.015f, 0.22f)),
    ];

    /// <summary>
    /// The track is created inside the function, so each rendering starts from silence rather than
    /// adding to an earlier one. The same length goes to the clip and the track, which keeps the
    /// sample count in step with the clip's stated duration.
    /// </summary>
    private static UISoundListElement Row(
        UISoundType sound, float seconds, float volume, Func<Track, Track> compose, bool isLoop = false) =>
        new(sound, new AudioClip($"{sound}", seconds, 1, () => compose(new Track(seconds, 1, isLoop)).ToSamples(Peak)), volume);
}
