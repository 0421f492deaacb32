namespace Velmora.Events;

/// <summary>
/// The hub through which systems, views and screens talk. Handlers run at once, in the order they subscribed and on the
/// raiser's thread; one that throws ends the raise.
/// </summary>
public sealed class GameEvents
{
    public ApplicationEvents Application { get; } = new();

    public WalletEvents Wallet { get; } = new();

    public ResourcesEvents Resources { get; } = new();

    public ProductionEvents Production { get; } = new();

    public MenuEvents UI { get; } = new();

    public DepositEvents Deposit { get; } = new();

    public ResearchEvents Research { get; } = new();

    public BoostEvents Boosts { get; } = new();

    public StoreEvents Store { get; } = new();

    public TutorialEvents Tutorial { get; } = new();

    public DebugEvents Debug { get; } = new();

    public RewardedAdEvents RewardedAd { get; } = new();

    public AstronautEvents Astronaut { get; } = new();

    public CrateEvents Crate { get; } = new();

    public PlayerProgressEvent PlayerProgress { get; } = new();

    public BadgeEvent Badge { get; } = new();
}
