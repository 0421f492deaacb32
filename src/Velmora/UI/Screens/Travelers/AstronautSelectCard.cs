/*
 * Runs a row that assigns a traveler to a deposit or takes them off it. Create builds the row,
 * then Init or InitDeployedCard binds it through Show and gives its button one action through
 * Dress. The row wraps an AstronautCard entry for the portrait and details, and swaps it for a
 * "Nobody yet" text when there is no traveler. A press changes the traveler and deposit states
 * first and then raises an event, so that listeners see the finished result.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements;

/// <summary>A row of the assignment popup: a traveler to put on the deposit, or the one to take off it.</summary>
public sealed class AstronautSelectCard : Component
{
    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private readonly AstronautEvents _events = ServiceLocator.Instance.Require<GameEvents>().Astronaut;
    private AstronautCard _astronautCard = null!;
    private Label _nameText = null!;
    private TraitStrip _traitIcons = null!;
    private ButtonView _button = null!;
    private Image _deployedAstronautBG = null!;
    private Node _vacancy = null!;
    /// <summary>
    /// Null for an empty row. The button handlers and ShowStrengths check for that before they act.
    /// </summary>
    private AstronautState? _astronautState;
    private DepositState _depositState = null!;

    /// <summary>
    /// Two nulls are equal as well, so this is also true for an empty row whose deposit has nobody.
    /// </summary>
    public bool IsOnItsDeposit => _astronautState == Deployed;

    /// <summary>
    /// Looked up on each read. An index outside the list, such as -1, gives null and so means that
    /// nobody is deployed.
    /// </summary>
    private AstronautState? Deployed => _gameState.Astronauts.ElementAtOrDefault(_depositState.DeployedAstronaut);

    public static AstronautSelectCard Create(Node parent) =>
        parent.AddChild(new AstronautSelectCard().Build()).Require<AstronautSelectCard>();

    public void Init(int astronautStateNo, DepositState depositState)
    {
        Show(astronautStateNo, depositState);
        // Follows Show, which has just removed the old button handler; the other way round, the
        // new action would be lost.
        Dress(Face.Go, "+Choose", $"Choose {_astronautState?.Astronaut.AssetName}", OnButtonChoose);
    }

    public void InitDeployedCard(DepositState depositState)
    {
        Show(depositState.DeployedAstronaut, depositState);
        Dress(Face.Danger, "- Remove", "Remove traveler", OnButtonRemove);
        // The outline marks the traveler at work here and is made transparent when the place is
        // vacant.
        _deployedAstronautBG.Color = _astronautState is null ? Color.Clear : Palette.Rank;
    }

    public void OnButtonChoose()
    {
        if (_astronautState is not { } chosen)
        {
            return;
        }

        // The previous traveler is withdrawn before DeployedAstronaut is overwritten, since
        // Deployed finds them through that index. Done later, it would withdraw the newcomer
        // instead.
        Deployed?.Withdraw();
        var number = _depositState.DepositId;
        AnalyticsController.Current?.LogTraveler("place", chosen.Level, number, "");
        chosen.Deploy(number);
        _depositState.DeployedAstronaut = _gameState.Astronauts.IndexOf(chosen);
        _events.OnChooseAstronaut();
    }

    public void OnButtonRemove()
    {
        _astronautState?.Withdraw();
        _events.OnRemoveAstronaut();
    }

    /// <summary>
    /// Reconnects just the inner card. The button's action comes from Dress, so after
    /// RemoveListeners the row needs Init or InitDeployedCard to work fully again.
    /// </summary>
    public void AddListeners() => _astronautCard.AddListeners();

    public void RemoveListeners()
    {
        // Both actions are removed because the row does not record which one it has; removing the
        // absent one does nothing.
        _button.Button.Clicked -= OnButtonChoose;
        _button.Button.Clicked -= OnButtonRemove;
        _astronautCard.RemoveListeners();
    }

    // The traveler may have been promoted while their details covered the popup.
    protected override void OnEnable() => ShowStrengths();

    private void Show(int astronautStateNo, DepositState depositState)
    {
        RemoveListeners();
        _depositState = depositState;
        var record = _gameState.Astronauts.ElementAtOrDefault(astronautStateNo);
        // A record without traveler data counts as nobody, just like an index outside the list.
        _astronautState = record?.Astronaut is null ? null : record;
        _vacancy.Active = _astronautState is null;
        _astronautCard.Node.Active = _button.Node.Active = _astronautState is not null;
        if (_astronautState is not null)
        {
            _nameText.Text = _astronautState.Astronaut.Name;
            ShowStrengths();
            // Init disconnects the inner card, so AddListeners has to follow it.
            _astronautCard.Init(astronautStateNo);
            AddListeners();
        }
    }

    private void ShowStrengths()
    {
        // OnEnable also calls this for rows that have no traveler, hence the check.
        if (_astronautState is { } traveler)
        {
            _traitIcons.Show(traveler.Astronaut, traveler.TraitMultiplier);
        }
    }

    private void Dress(Face face, string term, string name, Action pressed)
    {
        (_button.Face, _button.Label.Term, _button.Node.Name) = (face, term, name);
        _button.Button.Clicked += pressed;
    }

    /// <summary>
    /// The card and the vacancy text both stretch to fill the row; Show activates one of them at a
    /// time. The button gets no handler here, as Dress supplies it along with the face and label.
    /// </summary>
    private Node Build() =>
        CardRow(
            AstronautCard.BuildEntry(Heading().Ref(out _nameText), TraitStrip.Build(Axis.Horizontal).Ref(out _traitIcons))
                .Grow()
                .Ref(out _astronautCard),
            Paragraph("Nobody yet").Tint(Palette.Muted).Grow().Ref(out _vacancy),
            GoButton(null, null).FontSize(32).Padding(new Edges(12, 4, 12, 11)).MinWidth(0).Width(216).Ref(out _button))
            .Spacing(8)
            .Padding(16)
            .Height(196)
            .Outlined(Color.Clear, out _deployedAstronautBG)
            .With(this);
}
