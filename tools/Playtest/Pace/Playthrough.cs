using Velmora.Data.Boosts;
using Velmora.Harness;
using Velmora.View;

namespace Velmora.Playtest.Pace;

/// <summary>Lets the bot play a game in simulated time, and keeps its diary.</summary>
internal sealed class Playthrough
{
    // A deposit drops the fraction of a unit whenever it yields, so longer steps mine a little less. The opening, where
    // minutes matter, is played frame by frame; the rest would take too long that way.
    private static readonly Tempo Eager = new(TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(HeadlessGame.FrameSeconds));
    private static readonly Tempo Calm = new(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(0.1));

    private readonly HeadlessGame _game;
    private readonly GameSession _session;
    private readonly Bot _bot;
    private readonly DateTimeOffset _start;
    private TimeSpan _skipped;

    public Playthrough(HeadlessGame game)
    {
        _game = game;
        _session = game.Get<GameComponent>().Session!;
        _bot = new Bot(game.State, new Controls(game.State, game.Events, game.Get<MissionSystem>()));
        _start = game.Clock.GetUtcNow();
        game.Events.Boosts.Activated += boost => _skipped += TimeSpan.FromSeconds((boost.Type as TimeBoost)?.AdvanceTime ?? 0);
        Diary = new Diary(game.State, game.Events, () => Elapsed);
    }

    public Diary Diary { get; }

    /// <summary>Game time, so the hours that a boost skips count too.</summary>
    private TimeSpan Elapsed => _game.Clock.GetUtcNow() - _start + _skipped;

    public void PlayUntil(int rank, TimeSpan giveUpAfter)
    {
        var state = _game.State;
        while (state.Rank < rank && Elapsed < giveUpAfter)
        {
            var tempo = Elapsed < Diary.Opening ? Eager : Calm;
            Diary.NoteTurn(couldAfford: _bot.TakeTurn(tempo.Turn));
            _game.StepUntil(() => !state.AdvanceTime && !state.AdvanceBoost);
            Wait(tempo);
        }
    }

    // Nobody is watching, so the scene gets one frame a turn and the model all the others to itself.
    private void Wait(Tempo tempo)
    {
        for (var steps = Math.Round(tempo.Turn / tempo.Step); steps > 1; steps--)
        {
            _game.Clock.Advance(tempo.Step);
            _session.Update();
        }

        _game.Step(1, tempo.Step.TotalSeconds);
    }

    /// <summary>The time between the bot's turns, and between the model's steps.</summary>
    private sealed record Tempo(TimeSpan Turn, TimeSpan Step);
}
