using Velmora.Harness;

namespace Velmora.Playtest.Bench;

/// <summary>What the frames in which no text changes allocate, drawing included, on each screen of a running late game.</summary>
internal sealed class AllocationMeasurement : IMeasurement
{
    private const int FramesToWarmUp = 120;
    private const int Frames = 240;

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

        var texts = ShownTexts(game);
        List<long> stillFrames = [];
        for (var i = 0; i < Frames; i++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(HeadlessGame.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Step();
            viewer.Draw(game);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            viewer.Finish();
            (var earlier, texts) = (texts, ShownTexts(game));
            if (texts.SequenceEqual(earlier))
            {
                stillFrames.Add(allocated);
            }
        }

        var remark = $"{stillFrames.Count(bytes => bytes > 0)} of {stillFrames.Count} frames with unchanged texts allocate";
        return new Reading(stop, stillFrames.DefaultIfEmpty().Max(), 0, "bytes", remark);
    }

    private static List<(Node, string)> ShownTexts(HeadlessGame game)
    {
        List<(Node, string)> texts = [];
        Gather(game.Runtime.Stage.Root);
        return texts;

        void Gather(Node node)
        {
            if ((node.Get<Label>()?.Text ?? node.Get<WorldText>()?.Text) is { } text)
            {
                texts.Add((node, text));
            }

            foreach (var child in node.Children.Where(child => child.Active))
            {
                Gather(child);
            }
        }
    }
}
