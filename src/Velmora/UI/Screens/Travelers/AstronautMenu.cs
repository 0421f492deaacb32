/*
 * Shows the collected and uncollected travelers as two grids of cards, and marks a traveler as
 * collected when their first card arrives. LoadAstronauts sorts the travelers into the grids and
 * the two card lists; ReLoadAstronauts empties both and repeats it. Found cards listen for events
 * from the start of a show to the end of a hide, whereas the menu itself listens from load until
 * it is destroyed. A traveler gained while the menu is hidden therefore gets the flag at once and
 * a card at the next show.
 */
using Velmora.UI.MenuElements;

namespace Kelvasse.UI.Menus;

/// <summary>The collection of travelers. It also collects a traveler who gains a first card, shown or not.</summary>
public sealed partial class AstronautMenu
    : MenuWithCustomAnimation, IOnMenuShowStarted, IOnMenuShowEnded, IOnMenuHideStarted, IOnMenuHideEnded
{
    private readonly List<AstronautCard> _foundAstronautsCard = [];
    private readonly List<AstronautCard> _notFoundAstronautsCard = [];
    private GameState _gameState = null!;
    private GameEvents _events = null!;

    /// <summary>
    /// The values are used as tab indexes, so their order must match the labels given to Tabs in
    /// Build.
    /// </summary>
    public enum eTravelerTab
    {
        Found,
        NotFound,
    }

    public eTravelerTab CurrentTab
    {
        get;
        set
        {
            // Skips a tab that is already chosen and numbers that are no tab: a cast 2 is not
            // defined here and changes nothing.
            if (field == value || !Enum.IsDefined(value))
            {
                return;
            }

            field = value;
            var isFound = value == eTravelerTab.Found;
            (_rectFoundContent.Active, _rectNotFoundContent.Active) = (isFound, !isFound);
            _tabs.Selected = (int)value;
            _scroller.Content = (isFound ? _rectFoundContent : _rectNotFoundContent).Rect;
        }
    }

    public override void OnMenuLoaded()
    {
        base.OnMenuLoaded();
        _gameState = ServiceLocator.Instance.Require<GameState>();
        _events = ServiceLocator.Instance.Require<GameEvents>();
        LoadAstronauts();
        // Stays connected while the menu is hidden, because collecting must not wait until the
        // player opens it.
        _events.Astronaut.AstronautCardsChanged += AstronautCardsChanged;
    }

    public void OnMenuShowStarted()
    {
        // Travelers collected while the menu was hidden still have a card in this list. Once it is
        // empty nobody is left to move, and the existing cards merely need updating.
        if (_notFoundAstronautsCard.Count > 0)
        {
            ReLoadAstronauts();
        }

        ActivateAstronautsCards();
    }

    public void OnMenuShowEnded() => ShowRank(false);

    public void OnMenuHideStarted() => ShowRank(true);

    public void OnMenuHideEnded() => DisableAstronautsCards();

    public void LoadAstronauts()
    {
        // The position in the full list is what Init expects; counting within each grid would bind
        // cards to the wrong travelers.
        foreach (var (position, traveler) in _gameState.Astronauts.Index())
        {
            var parent = traveler.Collected ? _foundAstronautsParent : _notFoundAstronautsParent;
            var card = parent.AddChild(AstronautCard.BuildTile()).Require<AstronautCard>();
            if (traveler.Collected)
            {
                card.Init(position);
                _foundAstronautsCard.Add(card);
            }
            else
            {
                card.Init(position, notFound: true);
                _notFoundAstronautsCard.Add(card);
            }
        }

        // With 3 of 10 found, both headings show and both notes are hidden. With 0 found the first
        // note replaces its heading, and with 10 the second does.
        var (found, all) = (_foundAstronautsCard.Count, _gameState.Astronauts.Count);
        _foundAstronautsLabelText.Bind(() => StaticUtils.SafeFormat(Localization.Translate("Collected {0}/{1}"), found, all));
        (_foundAstronautsLabel.Active, _noneFoundNote.Active) = (found > 0, found == 0);
        (_notFoundAstronautsLabel.Active, _allFoundNote.Active) = (found < all, found == all);
    }

    public void ReLoadAstronauts()
    {
        // Must run while the list still holds the cards, or the destroyed ones would stay
        // subscribed to the shared events.
        DisableAstronautsCards();
        _foundAstronautsParent.DestroyChildren();
        _notFoundAstronautsParent.DestroyChildren();
        _foundAstronautsCard.Clear();
        _notFoundAstronautsCard.Clear();
        LoadAstronauts();
    }

    /// <summary>
    /// Covers just the found cards, as the others have a disabled button and no details to update.
    /// UpdateInfo catches up on changes made while the cards were disconnected.
    /// </summary>
    public void ActivateAstronautsCards()
    {
        foreach (var card in _foundAstronautsCard)
        {
            card.UpdateInfo();
            card.AddListeners();
        }
    }

    public void DisableAstronautsCards() => _foundAstronautsCard.ForEach(card => card.RemoveListeners());

    public void AstronautCardsChanged()
    {
        // Picks the first uncollected traveler in list order who owns a card. The event is also
        // raised for travelers already collected, and then there is nothing to do here.
        if (_gameState.Astronauts.Find(traveler => traveler is { Collected: false, CardsOwned: > 0 }) is not { } newcomer)
        {
            return;
        }

        newcomer.Collected = true;
        // While hidden, the flag is enough: the traveler's old card keeps the not-found list from
        // being empty, so the next show rebuilds both grids.
        if (IsActive)
        {
            ReLoadAstronauts();
            ActivateAstronautsCards();
        }
    }

    /// <summary>
    /// The sound plays even when CurrentTab ignores the number.
    /// </summary>
    public void OnChangeTabClicked(int tab)
    {
        CurrentTab = (eTravelerTab)tab;
        UISoundType.SwitchCategory.Play();
    }

    public void OnCloseTravelerClicked() => MenuService.Current.ToggleMenu<AstronautMenu>();

    protected override void OnDestroy() => _events.Astronaut.AstronautCardsChanged -= AstronautCardsChanged;

    private void ShowRank(bool isShown)
    {
        // The rank display is left alone unless this menu covers the whole screen.
        if (IsFullscreen)
        {
            _events.UI.OnShowRank(isShown);
        }
    }
}
