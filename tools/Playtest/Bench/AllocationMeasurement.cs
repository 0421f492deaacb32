using System.Runtime.CompilerServices;
using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>
/// What the frames in which no text changes allocate, drawing included, on each screen of a running late game. The drawing
/// is left out of the few frames that change the renderer's caches, and those are counted.
/// </summary>
internal sealed class AllocationMeasurement : IMeasurement
{
    private const int FramesToWarmUp = 30;
    private const int Frames = 150;

    // Some screens have a figure that changes sixty times a second, and stands still only in much shorter frames.
    private const int ShortFrames = 20;
    private const double ShortFrameSeconds = 1e-5;

    public IEnumerable<Reading> Take()
    {
        using var viewer = new Viewer();
        using var game = Tour.StartLateGame();
        Tour.Take(game);
        yield return Reading.Worst("Allocation", new Tour(game).Stops().Select(stop => Watch(stop, game, viewer)));
    }

    private static Reading Watch(string stop, HeadlessGame game, Viewer viewer)
    {
        for (var i = 0; i < FramesToWarmUp; i++)
        {
            viewer.Play(game);
        }

        var texts = Texts(game);
        List<long> stillFrames = [];
        var changing = 0;
        for (var i = 0; i < Frames + ShortFrames; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(i < Frames ? HeadlessGame.FrameSeconds : ShortFrameSeconds));
            var (before, changes) = (GC.GetAllocatedBytesForCurrentThread(), viewer.CacheChanges);
            game.Runtime.Step();
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            viewer.Draw(game);
            var changesCache = viewer.CacheChanges != changes;
            var allocated = (changesCache ? stepped : GC.GetAllocatedBytesForCurrentThread()) - before;
            viewer.Finish();
            (var earlier, texts) = (texts, Texts(game));
            if (texts.SequenceEqual(earlier))
            {
                stillFrames.Add(allocated);
                changing += changesCache ? 1 : 0;
            }
        }

        var remark = $"{stillFrames.Count} frames with unchanged texts, {changing} of them changing a cache";
        return new Reading(stop, stillFrames.DefaultIfEmpty(long.MaxValue).Max(), 0, "bytes", remark);
    }

    // Hidden texts count too: a delivery label is written a frame before it shows, and a countdown runs on in another tab.
    private static List<Text> Texts(HeadlessGame game)
    {
        List<Text> texts = [];
        Gather(game.Runtime.Stage.Root);
        return texts;

        void Gather(Node node)
        {
            if ((node.Get<Label>()?.Text ?? node.Get<WorldText>()?.Text) is { } text)
            {
                texts.Add(new Text(RuntimeHelpers.GetHashCode(text), node.IsActiveInScene));
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                Gather(node.Children[i]);
            }
        }
    }

    private readonly record struct Text(int Identity, bool IsShown);
}
