/*
 * Offers the production boost for Dizivov or for an ad, and shows the time left while it runs.
 * Populate finds the boost and fills the panel, and Update then refreshes the buttons each frame.
 * The popup closes by deactivating its node, so the same instance can be shown again.
 */
using Velmora.Data.Boosts;

namespace Velmora.UI;

/// <summary>The production boost's buttons, on a panel that the production screen lays over itself.</summary>
public sealed partial class ProductionBoostPopup : Component
{
    private BoostState? _boostState;

    public GameState GameState => field ??= ServiceLocator.Instance.Require<GameState>();

    public GameEvents GameEvents => field ??= ServiceLocator.Instance.Require<GameEvents>();

    public void Populate()
    {
        // Falls back on the boost found earlier; if there is none either, the panel stays as it
        // is.
        _boostState = Array.Find(GameState.Boosts, boost => boost.Type is ProductionBoost) ?? _boostState;
        if (_boostState is { Type: var type })
        {
            (_title.Term, _image.Sprite) = (type.Name, type.Image);
            _lblDesc.Bind(() => type.Description);
            Refresh(_boostState);
        }
    }

    public void OnClickActivateBoost()
    {
        // The popup stays open when there is no boost or the player cannot pay.
        if (_boostState?.RequestActivation() == true)
        {
            Node.Active = false;
        }
    }

    public void OnClickFreeBoost()
    {
        _boostState?.RequestForAd();
        Node.Active = false;
    }

    public void ClosePopup()
    {
        Node.Active = false;
        UISoundType.Back.Play();
    }

    protected override void OnEnable() => _panel.Pop(0.86f, 0.22f);

    protected override void Update()
    {
        if (_boostState is not null)
        {
            Refresh(_boostState);
        }
    }

    private void Refresh(BoostState boost)
    {
        _running.Node.Active = boost.Active;
        _objBoostByDizivov.Node.Active = !boost.Active;
        // A boost whose AdInterval is zero gets no ad button.
        _objBoostByAds.Node.Active = !boost.Active && boost.Type.AdInterval > 0;
        if (boost.Active)
        {
            _running.ShowRunning(boost);
        }
        else
        {
            _objBoostByDizivov.ShowCost(boost);
            _objBoostByAds.ShowAdOffer(boost);
        }
    }
}
