using System.Text.Json.Serialization;

namespace Velmora.State;

/// <summary>A deposit placed on the planet, bought or not.</summary>
public sealed class DepositState : ISaveHooks
{
    public Vector3 Position;

    /// <summary>Its direction from the base in degrees, which later deposits keep clear of.</summary>
    public int Angle;

    /// <summary>Bought and mining.</summary>
    public bool Active;

    public TransportState Transport = new();

    /// <summary>For each ore, the time since its last whole unit.</summary>
    public long[] Ticks = [];

    /// <summary>The ore waiting for the ship, in the order of <see cref="DepositData.Ores"/>.</summary>
    public OreState[] Mined = [];

    public int MineRateLevel = 1;
    public int ShipSpeedLevel = 1;
    public int ShipCargoLevel = 1;

    // The state's factor times the mothership's, times a running deposit boost.
    public float MineRateX;
    public float ShipSpeedX;
    public float ShipCargoX;

    /// <summary>The traveler's position in <see cref="GameState.Astronauts"/>, or -1.</summary>
    public int DeployedAstronaut = -1;

    /// <summary>Set when a boost on this deposit ends; the deposit panel clears it.</summary>
    public bool overdriveEndTrigger;

    // Unused, but part of the save format.
    public bool Purchased;

    [JsonInclude]
    private string _deposit = "";

    public DepositState(DepositData type, int angle, GameState state, Node? depositPositionTransform)
    {
        Type = type;
        Angle = angle;
        _deposit = AssetIds.Of(type, AssetIds.Deposit);
        ReInitialize(state);
        Initialize();
        if (depositPositionTransform is not null)
        {
            Position = depositPositionTransform.Position;
        }
        else
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            Position = new Vector3(cos, 0, sin) * (type.Distance * state.Config.DistanceScale);
            Log.Error($"Deposit Position Not Found! Setting Calculated Position: {Position}");
        }
    }

    private DepositState() { }

    public DepositData Type { get; private set; } = null!;

    /// <summary>The running tween of the deposit's view.</summary>
    public Tween? tweenReference { get; set; }

    /// <summary>Its position in <see cref="GameState.Deposits"/>, or -1.</summary>
    public int DepositId => ServiceLocator.Instance.Require<GameState>().Deposits.IndexOf(this);

    /// <summary>Starts with nothing mined and an empty ship at the base.</summary>
    public void Initialize()
    {
        Ticks = new long[Type.Ores.Count];
        Mined = EmptyOres();
        Transport = new TransportState { Ores = EmptyOres() };
    }

    /// <summary>Derives the three factors afresh, which drops a deposit boost.</summary>
    public void ReInitialize(GameState state)
    {
        MineRateX = state.DepositMineRate * state.Ship.MineRate;
        ShipSpeedX = state.DepositShipSpeed * state.Ship.ShipSpeed;
        ShipCargoX = state.DepositShipCargo * state.Ship.ShipCargo;
    }

    public void OnAfterDeserialize() => Type = AssetIds.Find<DepositData>(_deposit)!;

    private OreState[] EmptyOres() => [.. Type.Ores.Select(yield => new OreState(yield.Ore))];
}

/// <summary>A deposit's ship.</summary>
public sealed class TransportState
{
    /// <summary>The time since it left the base.</summary>
    public long Ticks;

    /// <summary>0 at the base and 1 at the deposit.</summary>
    public float Position;

    public bool Loaded;
    public OreState[] Ores = [];
}
