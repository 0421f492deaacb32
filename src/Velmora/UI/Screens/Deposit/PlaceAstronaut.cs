/*
 * Shows either the portrait of the traveler at a deposit or a placeholder, one of the two at a
 * time. The deposit arrives through UpdateImage or the Deposit.Tapped event and is kept in
 * _depositState, so that a later ChooseAstronaut event can look up its traveler again. A tap on
 * the slot only calls the action given to Build.
 */
using static Velmora.UI.Theme.Kit;

namespace Kelvasse.UI;

/// <summary>The deposit panel's slot: the traveler who works there, or an invitation to send one.</summary>
public sealed class PlaceAstronaut : Component
{
    private const float Side = 204;

    private readonly GameEvents _gameEvents = ServiceLocator.Instance.Require<GameEvents>();
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private PortraitView _astronautImage = null!;
    private Node _astronautImagePlaceHolder = null!;
    private DepositState? _depositState;

    public static Node Build(Action tapped) => new PlaceAstronaut().BuildSlot(tapped);

    public void UpdateImage(DepositState deposit) => DepositTapped(deposit);

    public void DepositTapped(DepositState deposit)
    {
        _depositState = deposit;
        UpdatePlacedAstronautImage();
    }

    public void UpdatePlacedAstronautImage()
    {
        // A missing deposit and a deposit without a traveler both give -1. ElementAtOrDefault
        // answers null for an index outside the list instead of throwing, so both cases end at the
        // placeholder.
        if (_gameState.Astronauts.ElementAtOrDefault(_depositState?.DeployedAstronaut ?? -1)?.Astronaut is { } traveler)
        {
            _astronautImage.Show(traveler);
            (_astronautImage.Node.Active, _astronautImagePlaceHolder.Active) = (true, false);
        }
        else
        {
            RemovePlacedAstronautImage();
        }
    }

    /// <summary>
    /// Changes only what is visible; _depositState is kept, so the next update still knows its
    /// deposit.
    /// </summary>
    public void RemovePlacedAstronautImage() =>
        (_astronautImage.Node.Active, _astronautImagePlaceHolder.Active) = (false, true);

    /// <summary>
    /// Each subscription is undone in OnDisable. Keep the two lists matched, or a slot enabled
    /// twice would handle an event twice.
    /// </summary>
    protected override void OnEnable()
    {
        _gameEvents.Astronaut.ChooseAstronaut += UpdatePlacedAstronautImage;
        _gameEvents.Astronaut.RemoveAstronaut += RemovePlacedAstronautImage;
        _gameEvents.Deposit.Tapped += DepositTapped;
    }

    protected override void OnDisable()
    {
        _gameEvents.Astronaut.ChooseAstronaut -= UpdatePlacedAstronautImage;
        _gameEvents.Astronaut.RemoveAstronaut -= RemovePlacedAstronautImage;
        _gameEvents.Deposit.Tapped -= DepositTapped;
    }

    /// <summary>
    /// The portrait starts hidden, so the placeholder shows until a deposit with a traveler
    /// arrives.
    /// </summary>
    private Node BuildSlot(Action tapped) =>
        Stack(
            Card(Icon(Icons.Crew, 104, Palette.Rank), Caption("Assign").Bold().Centered().Tint(Palette.Rank))
                .Spacing(4)
                .Padding(12)
                .Ref(out _astronautImagePlaceHolder),
            Portrait(Side).Ref(out _astronautImage).Hidden())
            .Size(Side)
            .OnTap(tapped)
            .With(this)
            .Named("Traveler slot");
}
