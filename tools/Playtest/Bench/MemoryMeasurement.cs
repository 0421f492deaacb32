using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>
/// Resident memory over an hour of play through the real renderer. The hour is simulated: its frames are a second long,
/// and it is spent going from screen to screen, all over the map and, once, resizing the window.
/// </summary>
internal sealed class MemoryMeasurement : IMeasurement
{
    private const int SecondsAtAStop = 15;
    private const int Resizes = 30;
    private const double Megabyte = 1 << 20;

    private readonly List<double> _samples = [];

    public IEnumerable<Reading> Take()
    {
        using var viewer = new Viewer();
        using var game = Tour.StartLateGame();

        // Setting up a late game takes a second one, which a player never has in memory.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var hand = new Hand(() => Play(frames: 1));
        var random = new Random(1);
        for (var played = 0; played < TimeSpan.SecondsPerHour;)
        {
            foreach (var _ in new Tour(game).Stops())
            {
                Play(SecondsAtAStop, secondsEach: 1);
                played += SecondsAtAStop;
            }

            var size = game.Runtime.Screen.Size;
            for (var swipe = 0; swipe < 10; swipe++)
            {
                hand.Wheel(size / 2, random.Next(-6, 6));
                hand.Drag(size / 2, size * new Vector2(random.NextSingle(), random.NextSingle()));
                Play(frames: 10);
            }
        }

        var third = _samples.Count / 3;
        var growth = _samples[^third..].Max() - _samples[third..^third].Max();
        yield return new Reading("Resident memory, peak of an hour", _samples.Max(), 350, "MB");
        yield return new Reading("Resident memory, growth in its last 20 minutes", growth, 10, "MB");

        for (var i = Resizes; i >= 0; i--)
        {
            var unit = 60 + (i * 37 % 60);
            game.Runtime.Screen.Resize(unit * 9, unit * 16);
            Play(frames: 12);
        }

        yield return new Reading($"Resident memory, peak after {Resizes} resizes more", _samples.Max(), 350, "MB");

        void Play(int frames, double secondsEach = HeadlessGame.FrameSeconds)
        {
            for (var i = 0; i < frames; i++)
            {
                viewer.Play(game, secondsEach);
                viewer.Present();
                _samples.Add(Environment.WorkingSet / Megabyte);
            }
        }
    }
}
