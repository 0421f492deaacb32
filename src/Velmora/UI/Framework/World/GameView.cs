/*
 * Builds the scene from the game state and then changes it as events arrive. The constructor
 * subscribes; after that CreatePlanet, CreateDeposits and CreateShip build the parts, and
 * CreateDeposits must precede CreateShip because it sets the container that the buildings stand
 * in. Each deposit gets a view in _depositViews, and each activated one also a ship in
 * _transports, which Update moves. PlanetaryTravel tears most of this down and builds it again
 * from the state.
 */
using Velmora.Camera;
using Velmora.Scripts.UI;

namespace Velmora.View;

/// <summary>Draws the planet and everything on it, and keeps it in step with the economy.</summary>
public sealed partial class GameView : IWorldView
{
    private readonly GameState _gameState;
    private readonly GameConfig _gameConfig;
    private readonly List<TransportView> _transports = [];
    private readonly Dictionary<DepositState, DepositView> _depositViews = [];
    private Node _planetContainer = null!;
    private Node _baseContainer = null!;
    /// <summary>
    /// Parent of the deposits and their ships, so that travel can remove them all by destroying one
    /// node.
    /// </summary>
    private Node _platformContainer = null!;
    private Node? _planet;
    private Node? _ship;
    private Node? _smelter;
    private Node? _crafter;

    public GameView(GameState state, GameConfig config)
    {
        (_gameState, _gameConfig) = (state, config);
        var events = ServiceLocator.Instance.Require<GameEvents>();
        events.Deposit.Created += DepositCreated;
        events.Deposit.Activated += DepositActivated;
        events.Research.SmelterUnlocked += CreateSmelter;
        events.Research.CrafterUnlocked += CreateCrafter;
        events.Research.PlanetaryTravel += PlanetaryTravel;
        events.Store.ShipBought += ChangeShip;
        events.Astronaut.ChooseAstronaut += UpdateAstronaut;
        events.Astronaut.RemoveAstronaut += UpdateAstronaut;
        FollowSelection(events);
        if (Runtime.Current.Platform.IsDebugBuild && config.EnableDebugMenu)
        {
            FollowDebugToggles(events);
        }
    }

    public void CreatePlanet(Node container)
    {
        _planetContainer = container;
        // GalaxyIndex is read at this moment, so it must already point to the new planet when
        // PlanetaryTravel is raised.
        _planet = container.AddChild(_gameConfig.Planets[_gameState.GalaxyIndex].Asset());
    }

    public void CreateDeposits(Node container)
    {
        // Comes first because DepositCreated puts its views into the platform that this makes.
        InstantiateBase(container);
        _gameState.Deposits.ForEach(DepositCreated);
    }

    public void CreateShip()
    {
        ChangeShip(_gameState.Ship);
        // Nothing here keeps a reference; its event subscriptions hold it. A second call of
        // CreateShip would subscribe another one, and each delivery would be labelled twice.
        new FloatingDeliveryInfo().Initialize(_baseContainer);
        AddSmelter();
        AddCrafter();
    }

    public void Update()
    {
        for (var i = 0; i < _transports.Count && !_stopUpdate; i++)
        {
            _transports[i].Update();
        }
    }

    public Node? GetShipGameObject() => _ship;

    public Node? GetDepositGameObject(DepositState depositState) => ViewOf(depositState)?.Node;

    /// <summary>The deposit whose price tag or traveler badge is drawn at the screen point.</summary>
    public DepositState? FindDepositByMarker(PerspectiveCamera camera, Vector2 screenPoint) =>
        _gameState.Deposits.Find(deposit => ViewOf(deposit)?.HasMarkerAt(camera, screenPoint) == true);

    /// <summary>
    /// The dictionary throws on a null key, so null is answered before the lookup. A deposit
    /// without a view gives null too.
    /// </summary>
    private DepositView? ViewOf(DepositState? deposit) => deposit is null ? null : _depositViews.GetValueOrDefault(deposit);

    private void InstantiateBase(Node container)
    {
        _baseContainer = container;
        _platformContainer = container.AddChild(new Node("Platform"));
    }

    private void DepositCreated(DepositState deposit)
    {
        var view = _depositViews[deposit] = new DepositView(deposit, _gameState, _gameConfig, _platformContainer);
        // A deposit that is already active, as in a resumed game, starts mining without the
        // purchase effect that DepositActivated shows.
        if (deposit.Active)
        {
            ActivateDeposit(deposit, view);
        }
    }

    private void DepositActivated(DepositState deposit)
    {
        if (ViewOf(deposit) is { } view)
        {
            view.ShowPurchase();
            ActivateDeposit(deposit, view);
        }
    }

    private void ActivateDeposit(DepositState deposit, DepositView view)
    {
        view.StartMining();
        // Adds a ship on every call, so it must run once for each view.
        _transports.Add(new TransportView(deposit, _platformContainer.AddChild(_gameConfig.Ship())));
    }

    private void UpdateAstronaut()
    {
        foreach (var (_, view) in _depositViews.Where(entry => entry.Key.Active))
        {
            view.ShowTraveler(_gameState);
        }
    }

    private void ChangeShip(ShipData ship)
    {
        // The new ship has to be in place before its circle is looked up inside it.
        Replace(ref _ship, ship.Asset, _gameConfig.ShipPosition);
        InitCircleVisual();
    }

    /// <summary>
    /// Plays the purchase sound, which CreateShip avoids by calling AddSmelter directly. The
    /// crafter is split in the same way.
    /// </summary>
    private void CreateSmelter()
    {
        UISoundType.PurchaseSmelter.Play();
        AddSmelter();
    }

    private void CreateCrafter()
    {
        UISoundType.PurchaseCrafter.Play();
        AddCrafter();
    }

    /// <summary>
    /// Without a smelter in the state the template is null, and Replace leaves the site empty.
    /// </summary>
    private void AddSmelter() =>
        Replace(ref _smelter, _gameState.Smelter ? _gameConfig.Smelter : null, _gameConfig.SmelterPosition);

    private void AddCrafter() =>
        Replace(ref _crafter, _gameState.Crafter ? _gameConfig.Crafter : null, _gameConfig.CrafterPosition);

    private void Replace(ref Node? building, Func<Node>? template, Vector3 position)
    {
        // The old building goes first, so the field never loses track of a node that is still in
        // the scene.
        building?.Destroy();
        building = template is null ? null : _baseContainer.AddChild(template());
        building?.Position = position;
    }

    private void PlanetaryTravel()
    {
        _planet?.Destroy();
        CreatePlanet(_planetContainer);
        // Both collections must be emptied before CreateDeposits fills them again. Otherwise
        // Update would go on moving the old planet's ships.
        _transports.Clear();
        _depositViews.Clear();
        _gameState.Wallet.SoftCurrency = _gameConfig.StartSoftCurrency;
        _platformContainer.Destroy();
        _smelter?.Destroy();
        _crafter?.Destroy();
        // Makes a fresh platform in the same base container. The ship and the delivery labels live
        // in that container, outside the platform, and so stay as they are.
        CreateDeposits(_baseContainer);

        // Wherever the player last looked is likely to lie under the new planet's fog.
        MainCamera.Current?.CenterCameraOn(_baseContainer.Position);
    }
}
