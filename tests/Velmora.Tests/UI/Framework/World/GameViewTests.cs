/*
 * Checks that the world scene follows the game state: deposits, price tags, ships, rings, badges,
 * buildings and the planet. The cases change the state or raise a game event, step the game where
 * the view needs time, and then inspect the nodes. Buy acquires a deposit by its index and
 * ObjectOf finds the node that shows it. Travel is checked for what it removes, what it keeps and
 * where it leaves the camera.
 */
using Velmora.Camera;
using Velmora.View;

namespace Velmora.Tests.UI.Framework.World;

public sealed class GameViewTests() : WorldTest(new HeadlessOptions { IsDebugBuild = true })
{
    private IEnumerable<ShipView> Ships => Scene.BaseContainer.GetAllInChildren<ShipView>();

    [Fact]
    public void APurchaseLightsTheDepositAndTradesItsPriceTagForAMinerAndAShip()
    {
        var deposit = Game.State.Deposits[1];
        var node = ObjectOf(deposit);
        var tag = node.GetInChildren<DepositCost>()!;
        Assert.True(node.Require<MeshRenderer>().Material.IsGreyed);
        Assert.Equal(DisplayFormat.DisplayCost(deposit.Type.Cost), tag.Node.Require<WorldText>().Text);
        Assert.Equal(tag.UnavailableColor.Background, tag.Node.Require<SpriteRenderer>().Color);
        // Exactly the price is enough to turn the tag to its available colours.
        Game.State.Wallet.SoftCurrency = deposit.Type.Cost;
        Game.Step();
        Assert.Equal(tag.AvailableColor.Background, tag.Node.Require<SpriteRenderer>().Color);

        Buy(1);
        Assert.False(node.Require<MeshRenderer>().Material.IsGreyed);
        // The tag is destroyed, not hidden, so code that holds on to it must not use it after the
        // purchase.
        Assert.True(tag.IsDestroyed);
        Assert.Single(Ships);
        AssertNear(deposit.Position + Game.Config.MinerOffsetFromDeposit, node.Find("Miner")!.Position);
        Assert.NotNull(node.Find("Burst"));
        // The burst is there right after the purchase and has to clean itself up within two
        // seconds.
        Game.Play(2);
        Assert.Null(node.Find("Burst"));
    }

    // With the deposit at x = 10 the ship's path runs from 1 to 7.5, short of both centres.
    // Halfway is 1 + 0.5 * 6.5 = 4.25. Progress below 0 or above 1 is held at the ends.
    [Theory]
    [InlineData(-0.2f, 1)]
    [InlineData(0.5f, 4.25f)]
    [InlineData(1.3f, 7.5f)]
    public void AShipKeepsToTheLineBetweenTheBaseAndItsDeposit(float progress, float x)
    {
        var deposit = Game.State.Deposits[0];
        (deposit.Position, deposit.Transport.Position) = (new Vector3(10, 0, 0), progress);
        var ship = Game.Config.Ship();
        // Creating the view is enough to place the ship; no frame is stepped.
        _ = new TransportView(deposit, ship);
        AssertNear(new Vector3(x, 1, 0), ship.Position);
    }

    // Speed 6 already belongs to the faster hull. Assert.Single also fails if both hulls are
    // shown, or neither.
    [Theory]
    [InlineData(5.99f, "Plain")]
    [InlineData(6, "Neon")]
    public void TheHullGoesWithTheSpeed(float speed, string hull)
    {
        var ship = Game.Config.Ship();
        ship.Require<ShipView>().UpdateVisual(speed);
        Assert.Equal(hull, Assert.Single(ship.Children, part => part is { Active: true, Name: "Plain" or "Neon" }).Name);
    }

    [Fact]
    public void AShipFliesOutTurnsForHomeAndObeysTheDebugSwitch()
    {
        var deposit = Buy(0);
        var ship = Ships.Single().Node;
        var outwards = Vector3.Normalize(deposit.Position);
        Game.StepUntil(() => deposit.Transport.Position > 0.8f);
        Assert.True(Vector3.Dot(ship.Forward, outwards) > 0.95f);
        // The ship has been past 0.8, so it can only drop below 0.4 on its way home, when it must
        // face the other way.
        Game.StepUntil(() => deposit.Transport.Position < 0.4f);
        Assert.True(Vector3.Dot(ship.Forward, outwards) < -0.95f);

        Game.Events.Debug.OnToggleTransportShips();
        var stopped = ship.Position;
        Game.Step(10);
        Assert.Equal(stopped, ship.Position);
    }

    [Fact]
    public void OnlyTheDepositTappedLastIsRingedAndTheCameraFollowsIt()
    {
        var (first, second) = (Buy(0), Buy(1));
        bool IsRinged(DepositState deposit) => ObjectOf(deposit).Find("DepositCircle")!.Require<SpriteRenderer>().Enabled;

        Game.Events.Deposit.OnTapped(first);
        // A tap alone draws no ring until the circles are activated. From then on the ring moves
        // with each tap.
        Assert.False(IsRinged(first));
        Game.Events.Deposit.OnActivateDepositCircle();
        Assert.True(IsRinged(first));
        var spin = first.tweenReference;
        Game.Events.Deposit.OnTapped(first);
        // Tapping the same deposit again must keep the running tween, not start a new one.
        Assert.Same(spin, first.tweenReference);

        Game.Events.Deposit.OnTapped(second);
        Game.Play(1.2);
        Assert.Equal((false, true), (IsRinged(first), IsRinged(second)));
        // The camera brings the deposit to 0.725 of the view's height, not to the middle.
        Assert.Equal(0.725f, Eye.WorldToViewportPoint(second.Position).Y, 0.01f);
        Game.Events.Deposit.OnDeactivateDepositCircle();
        Assert.False(IsRinged(second));
    }

    [Fact]
    public void ABadgeShowsTheDeployedTraveler()
    {
        var deposit = Buy(0);
        var badge = ObjectOf(deposit).Find("DeployedAstronaut")!.Require<SpriteRenderer>();
        // The number is an index into the list of astronauts, and -1 means that nobody is
        // deployed. The badge is read right after each event, with no frame between.
        deposit.DeployedAstronaut = 2;
        Game.Events.Astronaut.OnChooseAstronaut();
        Assert.Equal((true, Game.State.Astronauts[2].Astronaut.Image), (badge.Enabled, badge.Sprite));
        deposit.DeployedAstronaut = -1;
        Game.Events.Astronaut.OnRemoveAstronaut();
        Assert.False(badge.Enabled);
    }

    [Fact]
    public void TravelLeavesEverythingBehindButTheMothership()
    {
        Buy(0);
        LateGame.ResearchEverything(Game.State);
        // Keeps only the three names of interest and sorts them, so neither other children nor
        // their order matter.
        string[] Buildings() =>
            [.. Scene.BaseContainer.Children.Select(child => child.Name).Intersect(["Pioneer", "Smelter", "Crafter"]).Order()];
        Assert.Equal(["Crafter", "Pioneer", "Smelter"], Buildings());

        // A large sum makes sure that the wallet is really reset by the journey and did not just
        // happen to hold the starting amount.
        Game.State.Wallet.SoftCurrency = 1e9;
        LateGame.Travel(Game.State);
        Assert.Equal(["Pioneer"], Buildings());
        Assert.Equal("Cindara", Assert.Single(Scene.PlanetContainer.Children).Name);
        Assert.Equal(Game.Config.StartSoftCurrency, Game.State.Wallet.SoftCurrency);
        // One price tag for each deposit means that none is owned after the journey.
        Assert.Equal(Game.State.Deposits.Count, Scene.BaseContainer.GetAllInChildren<DepositCost>().Count());
        Assert.Empty(Ships);
    }

    [Fact]
    public void TravelBringsTheViewBackToTheBase()
    {
        var camera = MainCamera.Current!;
        LateGame.ResearchEverything(Game.State);
        // Moves the view far from the base first; otherwise the check at the end would prove
        // nothing.
        camera.CenterCameraOn(Game.State.Deposits[^1].Position);
        Game.Play(2);

        LateGame.Travel(Game.State);
        Game.Play(2);

        Assert.InRange(Vector3.Distance(Scene.BaseContainer.Position, camera.GetWorldPosAtViewportPoint(0.5f, 0.5f)), 0, 1);
    }

    [Fact]
    public void ThePlanetTogglesShareOutItsPartsAndHideThemFirst()
    {
        var parts = Scene.PlanetContainer.Children[0].Children;
        Game.Events.Debug.OnPlanetTooglePlane();
        Game.Events.Debug.OnPlanetToogleMovingTrees();
        // All parts start visible, so the first use of a toggle hides its share. The moving trees
        // are groups 1 and 2, and the stationary toggle must take the remaining parts except the
        // plane.
        Assert.Equal(["Plane", "Tree group 1", "Tree group 2"], parts.Where(part => !part.Active).Select(part => part.Name));
        Game.Events.Debug.OnPlanetToogleStationaryTrees();
        Game.Events.Debug.OnPlanetTooglePlane();
        Assert.Equal(["Plane"], parts.Where(part => part.Active).Select(part => part.Name));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    [InlineData(-10)]
    public void APriceTagIsDrawnWhereItsTapsAreTaken(float zoomNotches)
    {
        Game.Hand.Wheel(new Vector2(540, 960), zoomNotches);
        Game.Step(60);
        foreach (var deposit in Game.State.Deposits)
        {
            var drawnAt = OnScreen(ObjectOf(deposit).GetInChildren<DepositCost>()!.Node.Position);
            // Turns the place where the tag is drawn back into a ground point, moved by one unit
            // along Z. It must land within half the tap radius of the spot where the price is
            // expected, at each zoom.
            var tapped = Controller.GetImpactsPointFromScreen(drawnAt) - Vector3.UnitZ;
            AssertNear(deposit.Position + Game.Config.DepositPriceOffsetFromDeposit, tapped, Game.Config.PriceObjectRadius / 2);
        }
    }

    [Fact]
    public void EveryDepositHasAMarkerWhoseLaneClearsTheMachines()
    {
        var markers = Scene.DepositsContainer.Children.Select(marker => marker.Position).ToArray();
        Assert.Equal(Game.Config.Deposits.Length, markers.Length);
        // Levels count from 0, so the highest one plus 1 gives the number of fog layers.
        Assert.Equal(Game.Config.Deposits.Max(deposit => deposit.Level) + 1, Scene.FogOfWarContainer.Children.Count);
        foreach (var machine in new[] { Game.Config.SmelterPosition, Game.Config.CrafterPosition })
        {
            // Measures from the machine to the nearest point of the lane, which starts at the
            // origin and runs through the marker. For a machine at (10, 0, 6) and a marker at (20,
            // 0, 0) the factor is 200 / 400 = 0.5, the nearest point (10, 0, 0) and the distance
            // 6, which passes. Math.Max keeps that point from falling behind the base.
            Assert.All(markers, end => Assert.True(
                Vector3.Distance(machine, end * Math.Max(0, Vector3.Dot(machine, end) / end.LengthSquared())) > 5));
        }
    }
}
