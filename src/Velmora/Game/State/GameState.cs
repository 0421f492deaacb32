using System.Text.Json.Serialization;
using Velmora.State.Missions;

namespace Velmora.State;

/// <summary>The whole saved game. Fields are saved and properties are not; see <see cref="StateJson"/>.</summary>
public sealed partial class GameState
{
    /// <summary>A save of an older version is discarded.</summary>
    public const int DataVersion = 5;

    public int Version;

    /// <summary>The position of the current planet in <see cref="GameConfig.Planets"/>.</summary>
    public int GalaxyIndex;

    public int Rank = 1;

    /// <summary>All missions of the rank are done, and the rank waits to be raised.</summary>
    public bool RankUp;

    public int ExplorerTier;
    public bool Smelter;
    public bool Crafter;
    public int SmelterLevel = 1;
    public int CrafterLevel = 1;

    // Derived from research, speed levels and boosts, and rebuilt by every load.
    public float DepositMineRate = 1;
    public float DepositShipCargo = 1;
    public float DepositShipSpeed = 1;
    public float SmelterTime = 1;
    public float CrafterTime = 1;

    // Set by the planet and changed by research; these are kept as saved.
    public float OreValue = 1;
    public float AlloyValue = 1;
    public float ItemsValue = 1;
    public float SmelterQuantity = 1;
    public float CrafterQuantity = 1;
    public float SmelterDouble;
    public float CrafterDouble;

    public WalletState Wallet = new();
    public ResourcesState Resources = new();
    public ProductionState Production = new();
    public ResearchState Research = new();
    public StoreState Store = new();
    public RewardedAdState RewardedAd = new();
    public CrateAdState CrateAd = new();

    /// <summary>One for each boost of the configuration, once the boost system has started.</summary>
    public BoostState[] Boosts = [];

    /// <summary>The current rank's missions; null when the mission table has run out.</summary>
    public MissionState[]? Missions;

    /// <summary>One for each tutorial of the configuration, once the tutorial system has started.</summary>
    public TutorialState[] Tutorials = [];

    /// <summary>The names of the travelers whose card the player has opened.</summary>
    public List<string> AstronautsViewed = [];

    // Clock marks in ticks: when play last began, and how long it has lasted since.
    public long ServerStartTime;
    public long DeviceStartTime;
    public long DevicePlayTime;
    public long ServerPlayTime;

    /// <summary>The ticks that the current scheduler step covers. Negative, it hands a length over to the next frame.</summary>
    public long DeltaTime;

    /// <summary>The hours of absence that a return can make up for.</summary>
    public float IdleTime = 2;

    /// <summary>Set from the opening of a crate until its card is claimed; no other crate opens meanwhile.</summary>
    public CratePrize? UnclaimedPrize;

    public int FreeCommonCrates;
    public bool RemoveAds;
    public bool ShowRateMe = true;
    public bool ShowIntroduction = true;

    /// <summary>Seconds between two crate ads.</summary>
    public int intervalBetweenAds = 3600;

    /// <summary>True for each vertex of the fog grid that is uncovered.</summary>
    public bool[]? Fog;

    // Unused, but part of the save format.
    public bool Mute;
    public int specialOffersCount;

    /// <summary>The planet value of older saves.</summary>
    [JsonInclude]
    private float _planetValue;

    [JsonInclude]
    private double _planetValueLarge;

    public GameConfig Config { get; } = ServiceLocator.Instance.Require<GameConfig>();

    public ShipData Ship { get; set; } = null!;

    /// <summary>In the order they were placed.</summary>
    [JsonIgnore]
    public List<DepositState> Deposits { get; private set; } = [];

    /// <summary>One for each traveler of the configuration, in its order.</summary>
    [JsonIgnore]
    public List<AstronautState> Astronauts { get; private set; } = [];

    /// <summary>The deposit chosen for the deposit boost.</summary>
    [JsonIgnore]
    public DepositState? SelectedDeposit { get; set; }

    /// <summary>What a running production boost has multiplied the two time factors by.</summary>
    public float ProductionBoostFactor { get; set; } = 1;

    /// <summary>A time skip is running, which must not use up boosts.</summary>
    public bool AdvanceBoost { get; set; }

    /// <summary>A catch-up or a time skip is stepping the scheduler, so the frame loop must not.</summary>
    public bool AdvanceTime { get; set; }

    /// <summary>Child i is the fog shown while the explorer tier is i.</summary>
    public Node? fogOfWarTransform { get; set; }

    public Dictionary<string, object> RemoteConfigData
    {
        get => field ??= Config.ListRemoteConfig.ToDictionary(entry => entry.key, object (entry) => entry.value);
        set;
    }

    public float PlanetValue
    {
        get => _planetValue;
        set => _planetValue = value;
    }

    /// <summary>The cash spent, and the value of the resources used for research, on this planet.</summary>
    public double PlanetValueLarge
    {
        get => _planetValueLarge == 0 ? _planetValueLarge = _planetValue : _planetValueLarge;
        set => _planetValueLarge = value;
    }

    /// <summary>Shows the fog layer of the explorer tier and hides the others.</summary>
    public void ShowFogOfTier()
    {
        foreach (var (tier, layer) in (fogOfWarTransform?.Children ?? []).Index())
        {
            layer.Active = tier == ExplorerTier;
        }
    }
}
