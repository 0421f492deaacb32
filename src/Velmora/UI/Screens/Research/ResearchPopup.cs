/*
 * Fills the popup for a given node and carries out the purchase. Initialize must run first, since
 * the other methods read _research. While the popup is not hiding, Update asks the game state in
 * each frame whether the node can be researched, and switches the readiness lines and the button's
 * face. Research leaves the decision to Unlock, closing on success and pointing to the obstacle on
 * refusal.
 */
using Velmora.Data.Research;

namespace Velmora.UI.Popups;

/// <summary>One research node: what it does, what it costs, and what still stands in its way.</summary>
public sealed partial class ResearchPopup : TintedPopup
{
    private ResearchData _research = null!;
    private bool _isResearched;

    private static GameState State => ServiceLocator.Instance.Require<GameState>();

    public void Initialize(ResearchData research, bool researched)
    {
        (_research, _isResearched) = (research, researched);
        (_image.Sprite, _title.Term, _description.Term) = (research.Image, research.NameTerm, research.DescriptionTerm);
        // Comes after _research is set, because the room it reserves is counted from the new
        // node's costs: three costs keep 3 * 72 = 216.
        RemoveCosts();
        foreach (var line in researched ? [] : research.Cost)
        {
            AddCostRow().SetUpRecipeData(line, Color.White, showPlayerAmount: true, showRequireAmount: true);
        }

        _costs.Active = _researchButton.Node.Active = !researched;
        _researchedButton.Active = researched;
        _researchButton.Label.Term = research is Planetary ? "Research/Travel" : "Research/Start";
        // For a node that is not Planetary the cast gives null, and the briefing hides itself.
        _travel.Show(research as Planetary, State);
        _objNotResearchable.Bind(DescribeObstacle);
        ShowReadiness();
    }

    public void Research()
    {
        // Unlock is asked again at the tap, whatever the button's face shows, and the sounds and
        // messages follow its answer.
        if (State.Research.Unlock(_research))
        {
            UISoundType.GeneralButton.Play();
            Close();
            NoticeText.ShowMessage(LocalizeTermDefine.Successfully, false);
        }
        else
        {
            UISoundType.CannotPurchase.Play();
            NoticeText.ShowMessage(LocalizeTermDefine.ResourceNotEnough, true);

            // The toast is the same for every refusal, so the eye is drawn to the line that gives the reason.
            _objNotResearchable.Node.Pop(1.15f);
        }
    }

    public void ClosePopup()
    {
        Close();
        RemoveCosts();
        UISoundType.Back.Play();
    }

    public void RemoveCosts()
    {
        _costContainer.DestroyChildren();

        // The room stays, so that the popup does not jump while it fades.
        _costContainer.Height(_research.Cost.Length * CostRowHeight);
    }

    // Ore keeps arriving while the popup is open.
    protected override void Update()
    {
        // Once the popup is on its way out the lines are frozen, so a purchase does not flip them
        // during the fade.
        if (!IsHiding)
        {
            ShowReadiness();
        }
    }

    private void ShowReadiness()
    {
        var isResearchable = State.IsResearchable(_research);
        _objResearchable.Active = isResearchable;
        // Finished research is kept apart here: it may not be researchable, yet nothing stands in
        // its way, so no obstacle is named.
        _objNotResearchable.Node.Active = !isResearchable && !_isResearched;
        _researchButton.Face = isResearchable ? Face.Go : Face.Dim;
    }

    /// <summary>
    /// The first match wins, so the order is the order in which obstacles are told. With a planet
    /// left to visit and prerequisites done, a rank of 3 where 5 is required asks for missions,
    /// even if resources are short as well; resources are named when none of the earlier cases
    /// applies.
    /// </summary>
    private string DescribeObstacle() => _research switch
    {
        Planetary when !Planetary.HasDestination(State) => Localization.Translate("You have reached the last planet."),
        _ when !_research.PrerequisiteResearched(State) => StaticUtils.SafeFormat(
            Localization.Translate("Research {0} first."), string.Join(" / ", _research.Prerequisite.Select(node => node.Name))),
        Planetary travel when State.Rank < travel.RequiredRank(State) => Localization.Translate("Complete missions to rank up."),
        _ => Localization.Translate("Gather what is shown in red."),
    };
}
