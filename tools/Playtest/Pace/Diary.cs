using Velmora.Data.Research;

namespace Velmora.Playtest.Pace;

/// <summary>When each thing first happened in a playthrough.</summary>
internal sealed class Diary
{
    /// <summary>The start of a game, when a newcomer must never be left waiting.</summary>
    public static readonly TimeSpan Opening = TimeSpan.FromMinutes(30);

    private readonly GameState _state;
    private readonly Func<TimeSpan> _now;
    private TimeSpan _lastAffordable;

    public Diary(GameState state, GameEvents events, Func<TimeSpan> now)
    {
        (_state, _now) = (state, now);
        events.Resources.Sell += _ => FirstSale ??= now();
        events.Deposit.Activated += deposit => NoteBought(deposit.Type);
        events.Research.Researched += NoteBought;
        events.Research.PlanetaryTravel += () => NoteBought(state.Config.Research.OfType<Planetary>().First());
        events.Research.PlanetaryTravel += () => Travels.Add(now());
        events.PlayerProgress.RankUp += rank => Ranks.Add(new(rank, now(), state.PlanetValueLarge, new Outlook(state).Income));
    }

    public TimeSpan? FirstSale { get; private set; }

    /// <summary>The longest stretch of the opening in which nothing could be afforded.</summary>
    public TimeSpan LongestWait { get; private set; }

    public List<RankReached> Ranks { get; } = [new(1, TimeSpan.Zero, 0, 0)];

    public List<TimeSpan> Travels { get; } = [];

    /// <summary>Deposits, recipes and research nodes, in the order they were first bought.</summary>
    public OrderedDictionary<DataAsset, TimeSpan> Bought { get; } = [];

    /// <summary>The time spent on each rank, the one still being played included.</summary>
    public IEnumerable<TimeSpan> RankLengths =>
        Ranks.Zip(Ranks.Skip(1).Select(rank => rank.Time).Append(_now()), (rank, end) => end - rank.Time);

    public TimeSpan? WhenBought<T>() => Bought.Where(entry => entry.Key is T).Min(entry => (TimeSpan?)entry.Value);

    public TimeSpan? WhenReached(int rank) => Ranks.Find(reached => reached.Rank == rank)?.Time;

    public void NoteTurn(bool couldAfford)
    {
        var now = _now();
        if (_lastAffordable < Opening && now - _lastAffordable > LongestWait)
        {
            LongestWait = now - _lastAffordable;
        }

        if (couldAfford)
        {
            _lastAffordable = now;
        }

        var (config, production) = (_state.Config, _state.Production);
        Array.ForEach(config.Alloys[..production.UnlockedAlloyIndex], NoteBought);
        Array.ForEach(config.Items[..production.UnlockedItemIndex], NoteBought);
    }

    private void NoteBought(DataAsset asset) => Bought.TryAdd(asset, _now());
}

/// <param name="Income">Cash a second.</param>
internal sealed record RankReached(int Rank, TimeSpan Time, double PlanetValue, double Income);
