using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Velmora.Data.Astronauts;

namespace Velmora.State;

/// <summary>The player's progress with one traveler, and the deposit it works on.</summary>
public sealed class AstronautState : ISaveHooks
{
    private readonly AstronautUpgradeConfig[] _levels = ServiceLocator.Instance.Require<GameConfig>().AstronautUpgradeConfig;

    [JsonInclude]
    private string _astronaut;

    [JsonInclude]
    private bool _collected;

    [JsonInclude]
    private bool _deployed;

    [JsonInclude]
    private int _level = 1;

    [JsonInclude]
    private int _associatedDepositNumber = -1;

    [JsonInclude]
    private int _cardsOwned;

    public AstronautState(AstronautData astronaut)
    {
        Astronaut = astronaut;
        _astronaut = AssetIds.Of(astronaut, AssetIds.Astronaut);
    }

    public AstronautState(string id)
    {
        _astronaut = id;
        OnAfterDeserialize();
    }

    private AstronautState()
        : this("") { }

    public AstronautData Astronaut { get; private set; } = null!;

    public int Level => _level;

    /// <summary>There is no promotion beyond the last row of the level table; the "next" values then repeat that row.</summary>
    public bool IsMaxLevel => _level >= _levels.Length;

    public int CardsOwned => _cardsOwned;

    /// <summary>Collecting uses up the first card.</summary>
    public bool Collected
    {
        get => _collected;
        set
        {
            _collected = value;
            _cardsOwned--;
        }
    }

    /// <summary>The deposit's position in <see cref="GameState.Deposits"/>, or -1.</summary>
    public int AssociatedDepositNumber
    {
        get => _associatedDepositNumber;
        set => _associatedDepositNumber = value;
    }

    public int TraitMultiplier => Row(_level - 1).TraitMultiplier;

    public int NextTraitMultiplier => Row(_level).TraitMultiplier;

    public int CardsRequired => Row(_level).RequiredCards;

    public int RequiredSciencePts => Row(_level).RequiredSciencePts;

    /// <summary>The share of the next promotion's cards that is owned; 1 when no more are needed.</summary>
    public float PromotionProgress => IsMaxLevel || _cardsOwned >= CardsRequired ? 1 : (float)_cardsOwned / CardsRequired;

    // Asked by every deposit in every step of a catch-up, which is over before the runtime would have optimised them.
    public float MiningStrength
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Strength(Astronaut.MiningRate);
    }

    public float SpeedStrength
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Strength(Astronaut.ShipSpeed);
    }

    public float CargoStrength
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Strength(Astronaut.CargoSize);
    }

    public bool CanSpendCards() => !IsMaxLevel && _cardsOwned >= CardsRequired;

    public bool SpendCards()
    {
        if (!CanSpendCards())
        {
            return false;
        }

        _cardsOwned -= CardsRequired;
        return true;
    }

    /// <summary>Spends the cards of a promotion; the science points are the caller's to spend.</summary>
    public bool IncreaseLevel()
    {
        if (!SpendCards())
        {
            return false;
        }

        _level++;
        return true;
    }

    public void GainCards(int amount, string source)
    {
        _cardsOwned += amount;
        AnalyticsController.Current?.LogTraveler("acquire", 1, -1, source);
        ServiceLocator.Instance.Require<GameEvents>().Astronaut.OnAstronautCardsChanged();
    }

    /// <summary>Leaves its previous deposit for this one. The caller sets the new deposit's side of the link.</summary>
    public void Deploy(int number)
    {
        Withdraw();
        _deployed = true;
        _associatedDepositNumber = number;
    }

    public void Withdraw()
    {
        if (_associatedDepositNumber != -1)
        {
            ServiceLocator.Instance.Require<GameState>().Deposits[_associatedDepositNumber].DeployedAstronaut = -1;
        }

        WithdrawForGameSession();
    }

    /// <summary>Clears only this side of the link, for when the other side cannot be trusted.</summary>
    public void WithdrawForGameSession()
    {
        _associatedDepositNumber = -1;
        _deployed = false;
    }

    public bool IsDeployed() => _deployed;

    public void OnAfterDeserialize() => Astronaut = AssetIds.Find<AstronautData>(_astronaut)!;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private AstronautUpgradeConfig Row(int index) => _levels[Math.Min(index, _levels.Length - 1)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Strength(float trait) => trait == 0 ? 1 : trait * TraitMultiplier;
}
