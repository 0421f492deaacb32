using Velmora.Data.Boosts;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>Offers the production boost and counts it down. The remote configuration may switch it off.</summary>
public sealed class ProductionBoosterStrip : Component
{
    private const string RemoteBoostToggleKey = "toggle_booster";
    private const long NotRunning = -1;

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private BoostState? _boostState;
    private long? _secondsShown;
    private ButtonView _boosterButton = null!;
    private Label _speedMultiplier = null!;
    private Label _timer = null!;

    public bool IsBoostToggleShow => _gameState.RemoteConfigData.GetValueOrDefault(RemoteBoostToggleKey)?.ToString() == "1";

    public static Node Create(Action tapped) => new ProductionBoosterStrip().Build(tapped);

    /// <summary>Shows or hides the strip; for each time the screen opens.</summary>
    public void Refresh()
    {
        _boostState = Array.Find(_gameState.Boosts, boost => boost.Type is ProductionBoost);
        Node.Active = IsBoostToggleShow && _boostState is not null;
        Update();
    }

    protected override void Update()
    {
        if (_boostState is not { Type: ProductionBoost boost } state)
        {
            return;
        }

        var left = new TimeSpan((long)(boost.Time * TimeSpan.TicksPerSecond) - state.Ticks);
        var seconds = state.Active ? (long)left.TotalSeconds : NotRunning;
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            Show(state.Active, state.Active ? 1 / boost.Boost : 1, left);
        }
    }

    private void Show(bool isRunning, float multiplier, TimeSpan left)
    {
        _boosterButton.Interactable = !isRunning;
        _speedMultiplier.Bind(() => StaticUtils.SafeFormat(Localization.Translate("Speed Multiplier: x{0}"), multiplier));
        _timer.Node.Active = isRunning;
        _timer.Text = isRunning ? left.FormatString() : "";
    }

    private Node Build(Action tapped) =>
        CardRow(
                Icon(Icons.Bolt, 76, Palette.Rank),
                Column(Heading().FontSize(36).Ref(out _speedMultiplier), Caption().Bold().Tint(Palette.Rank).Ref(out _timer))
                    .Spacing(0)
                    .Grow(),
                DizivovButton("Production/Boost", tapped)
                    .Height(Metrics.Target)
                    .Named("Boost production")
                    .Ref(out _boosterButton))
            .Height(128)
            .With(this)
            .Named("Booster strip");
}
