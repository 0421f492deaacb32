/*
 * Shows the production speed multiplier, a countdown while the boost runs, and a button that can
 * be pressed only while it does not. Refresh looks up the boost's state, without which Update does
 * nothing. Update then compares whole seconds and calls Show only when they differ from those last
 * shown. What a tap does is up to the action given to Create.
 */
using Velmora.Data.Boosts;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>Offers the production boost and counts it down.</summary>
public sealed class ProductionBoosterStrip : Component
{
    /// <summary>
    /// Differs from 0, so a boost in its last second, which counts as 0, is told apart from one
    /// that has ended.
    /// </summary>
    private const long NotRunning = -1;

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private BoostState? _boostState;
    /// <summary>
    /// Null until the first Show, so the first comparison differs even when the boost is not
    /// running.
    /// </summary>
    private long? _secondsShown;
    private ButtonView _btnBooster = null!;
    private Label _lblSpeedMultiplier = null!;
    private Label _lblTimer = null!;

    public static Node Create(Action tapped) => new ProductionBoosterStrip().Build(tapped);

    /// <summary>Shows or hides the strip; for each time the screen opens.</summary>
    public void Refresh(bool isWanted)
    {
        // If no boost is of this type, Find gives null and the strip stays hidden, whatever
        // isWanted says.
        _boostState = Array.Find(_gameState.Boosts, boost => boost.Type is ProductionBoost);
        Node.Active = isWanted && _boostState is not null;
        Update();
    }

    protected override void Update()
    {
        if (_boostState is not { Type: ProductionBoost boost } state)
        {
            return;
        }

        var left = state.TimeLeft;
        var seconds = state.Active ? (long)left.TotalSeconds : NotRunning;
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            // Boost is a factor on time, so its inverse is the speed: 0.5 is shown as x2. Without
            // a running boost the multiplier is 1.
            Show(state.Active, state.Active ? 1 / boost.Boost : 1, left);
        }
    }

    private void Show(bool isRunning, float multiplier, TimeSpan left)
    {
        _btnBooster.Interactable = !isRunning;
        _lblSpeedMultiplier.Bind(() => StaticUtils.SafeFormat(Localization.Translate("Speed Multiplier: x{0}"), multiplier));
        _lblTimer.Node.Active = isRunning;
        _lblTimer.Text = isRunning ? left.FormatString() : "";
    }

    private Node Build(Action tapped) =>
        CardRow(
                Icon(Icons.Bolt, 76, Palette.Rank),
                Column(
                        Heading().FontSize(36).Ref(out _lblSpeedMultiplier),
                        Caption().Bold().Tint(Palette.Rank).Ref(out _lblTimer))
                    .Spacing(0)
                    .Grow(),
                DizivovButton("Production/Boost", tapped)
                    .Height(Metrics.Target)
                    .Named("Boost production")
                    .Ref(out _btnBooster))
            .Height(128)
            .With(this)
            .Named("Booster strip");
}
