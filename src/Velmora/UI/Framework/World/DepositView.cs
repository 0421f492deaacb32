/*
 * Builds a deposit's model with its ring and badge, and adds a price tag if the deposit is not yet
 * active. Later calls change that same node as the deposit is bought, mined or visited. The tag is
 * looked up among the children each time, so its absence is an ordinary case.
 */
namespace Velmora.View;

/// <summary>One deposit on the planet, with its ring, its traveler's badge, and its price tag or its miner.</summary>
internal sealed class DepositView
{
    private readonly DepositState _deposit;
    private readonly GameConfig _config;
    private readonly SpriteRenderer? _badge;

    public DepositView(DepositState deposit, GameState state, GameConfig config, Node platform)
    {
        (_deposit, _config) = (deposit, config);
        Node = platform.AddChild(deposit.Type.Asset());
        Node.Position = deposit.Position;
        // The order of the ores matters, since DepositLook colours its light from the first; it
        // needs at least one.
        Node.Get<DepositLook>()?.Paint([.. deposit.Type.Ores.Select(yield => yield.Ore.Tint)]);

        var circle = Attach(config.DepositCircle, "DepositCircle");
        Circle = new SelectionCircle(circle, circle.LocalScale);
        Circle.Show(false);
        _badge = Attach(config.DeployedAstronaut, "DeployedAstronaut").Get<SpriteRenderer>();
        ShowTraveler(state);

        // An active deposit gets neither material nor miner here; StartMining brings both.
        if (!deposit.Active)
        {
            Wear(config.unActivePlanetMat);
            Node.AddChild(config.DepositPrice()).Require<DepositCost>().Initialize(deposit.Type.Cost, state.Wallet);
        }
    }

    public Node Node { get; }

    public SelectionCircle Circle { get; }

    /// <summary>
    /// A missing tag or badge adds no pictures, and one that is not running cannot be hit.
    /// </summary>
    public bool HasMarkerAt(PerspectiveCamera camera, Vector2 screenPoint) =>
        new[] { Node.GetInChildren<DepositCost>()?.Node, _badge?.Node }
            .SelectMany(marker => marker?.Components.OfType<SpriteRenderer>() ?? [])
            .Any(picture => picture.IsRunning && picture.BillboardOnScreen(camera).Contains(screenPoint));

    public void ShowPurchase()
    {
        Node.GetInChildren<DepositCost>()?.Node.Destroy();
        Node.AddChild(_config.PlanetActivatedVFX());
    }

    public void StartMining()
    {
        Wear(_config.activePlanetMat);
        Node.Get<DepositLook>()?.LightUp();
        Node.AddChild(_config.Miner());
    }

    public void ShowTraveler(GameState state)
    {
        // An index outside the list gives no image, which clears the badge and switches it off.
        _badge?.Sprite = state.Astronauts.ElementAtOrDefault(_deposit.DeployedAstronaut)?.Astronaut?.Image;
        _badge?.Enabled = _badge.Sprite is not null;
    }

    private void Wear(Material material) => Node.GetInChildren<MeshRenderer>()?.Material = material;

    private Node Attach(Func<Node> template, string name)
    {
        var part = Node.AddChild(template());
        part.Name = name;
        return part;
    }
}
