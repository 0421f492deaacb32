/*
 * Fills a popup with one card for the traveler on a deposit and one for each collected traveler,
 * then keeps them current through the astronaut events. Populate rebuilds the cards and
 * subscribes; a choice or removal refreshes them, and a choice also closes the popup. ClosePopup
 * unsubscribes first, and _isListening then tells OnMenuHideEnded whether the hide was a real
 * close, after which the cards can go.
 */
using Velmora.UI.MenuElements;

namespace Velmora.UI.Popups;

/// <summary>Picks the traveler who works on a deposit.</summary>
public sealed partial class AstronautSelectPopup : TintedPopup, IOnMenuShowEnded, IOnMenuHideEnded
{
    private readonly List<AstronautSelectCard> _availableAstronauts = [];
    private AstronautSelectCard? _deployedAstronaut;
    private DepositState? _depositState;
    private bool _isListening;

    private GameEvents Events => field ??= ServiceLocator.Instance.Require<GameEvents>();

    public void Populate(DepositState depositState)
    {
        DestroyCards();
        _depositState = depositState;
        AddListeners();
        _deployedAstronaut = AstronautSelectCard.Create(_deployedZone);
        _deployedAstronaut.InitDeployedCard(depositState);
        // The position counts uncollected travelers too, so a card's number matches the game
        // state's list: with only travelers 0 and 2 collected, the cards get 0 and 2, not 0 and 1.
        foreach (var (position, traveler) in ServiceLocator.Instance.Require<GameState>().Astronauts.Index())
        {
            if (traveler.Collected)
            {
                _availableAstronauts.Add(AstronautSelectCard.Create(_chooseZone));
                _availableAstronauts[^1].Init(position, depositState);
            }
        }

        RepopulateAvailableAstronauts();
        _scroller.ScrollToTop();
    }

    public void RePopulate()
    {
        if (_depositState is not null)
        {
            Populate(_depositState);
        }
    }

    public void RepopulateAvailableAstronauts()
    {
        // Hides the card of whoever already works here. With one collected traveler at this
        // deposit, the count is 1 but no card is active, so the note appears with the second text.
        _availableAstronauts.ForEach(card => card.Node.Active = !card.IsOnItsDeposit);
        _emptyNote.Active = !_availableAstronauts.Exists(card => card.Node.Active);
        _emptyNote.GetInChildren<Label>()!.Term =
            _availableAstronauts.Count == 0 ? AstronautCard.HowToFindTerm : "Find more travelers in crates and the store.";
    }

    public void ChooseAstronaut()
    {
        Events.Tutorial.OnTravelerDeposit();
        // Refreshed before closing because the cards remain visible during the fade.
        ShowWhoWorksHere();
        ClosePopup();
    }

    public void RemoveAstronaut() => ShowWhoWorksHere();

    public void ClosePopup()
    {
        UISoundType.Back.Play();
        RemoveListeners();
        Close();
    }

    public void AddListeners()
    {
        // Removing an absent handler does nothing, so repeated Populate calls still leave each
        // handler subscribed once.
        RemoveListeners();
        Events.Astronaut.ChooseAstronaut += ChooseAstronaut;
        Events.Astronaut.RemoveAstronaut += RemoveAstronaut;
        _isListening = true;
    }

    public void RemoveListeners()
    {
        Events.Astronaut.ChooseAstronaut -= ChooseAstronaut;
        Events.Astronaut.RemoveAstronaut -= RemoveAstronaut;
        _isListening = false;
    }

    public void OnMenuShowEnded() => Events.Tutorial.OnOpenMenu(this);

    // The cards stay while the popup fades, and while it only makes way for a traveler's details.
    public void OnMenuHideEnded()
    {
        if (!_isListening)
        {
            DestroyCards();
        }
    }

    protected override void OnDestroy() => RemoveListeners();

    private void ShowWhoWorksHere()
    {
        // Needs a prior Populate, which sets both fields; DestroyCards clears the card again.
        _deployedAstronaut!.InitDeployedCard(_depositState!);
        RepopulateAvailableAstronauts();
    }

    private void DestroyCards()
    {
        // The deployed card is null before the first Populate, hence the null checks below.
        foreach (var card in _availableAstronauts.Append(_deployedAstronaut))
        {
            card?.RemoveListeners();
            card?.Node.Destroy();
        }

        _availableAstronauts.Clear();
        _deployedAstronaut = null;
    }
}
