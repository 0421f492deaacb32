using Velmora.Data.Boosts;
using Velmora.Harness;
using Velmora.View;

namespace Velmora.Playtest.Pace;

/// <summary>Lets the bot play a game in simulated time, and keeps its diary.</summary>
internal sealed class Playthrough
{
    /// <summary>A deposit drops the fraction of a unit whenever it yields, so long steps would flatter the mines.</summary>
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(0.25);

    private static readonly TimeSpan EagerTurn = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CalmTurn = TimeSpan.FromSeconds(30);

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
            var interval = Elapsed < Diary.Opening ? EagerTurn : CalmTurn;
            Diary.NoteTurn(couldAfford: _bot.TakeTurn(interval));
            _game.StepUntil(() => !state.AdvanceTime && !state.AdvanceBoost);
            Wait(interval);
        }
    }

    // Nobody is watching, so the scene gets one frame a turn and the model all the others to itself.
    private void Wait(TimeSpan time)
    {
        for (var waited = Step; waited < time; waited += Step)
        {
            _game.Clock.Advance(Step);
            _session.Update();
        }

        _game.Step(1, Step.TotalSeconds);
    }
}
