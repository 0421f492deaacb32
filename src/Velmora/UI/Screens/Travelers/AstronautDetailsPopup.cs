/*
 * Shows one traveler's details and carries out a promotion paid for with cards and science points.
 * Populate selects the traveler and must run before the popup is used, since the other methods
 * read _traveler. ShowProgress redraws whatever depends on the level, both on filling and after a
 * promotion. OnPromote checks and pays, raises the level, redraws, tells the rest of the game and
 * celebrates, while Update keeps the price button in step with the wallet.
 */
using Kelvasse.UI;

namespace Velmora.UI.Popups;

/// <summary>One traveler, and promoting them.</summary>
public sealed partial class AstronautDetailsPopup : TintedPopup
{
    private AstronautState _traveler = null!;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private GameState Game => field ??= ServiceLocator.Instance.Require<GameState>();

    public void Populate(int astronautStateNo)
    {
        _traveler = Game.Astronauts[astronautStateNo];
        var data = _traveler.Astronaut;
        _portrait.Show(data);
        _astronautName.Text = data.Name;
        _astronautRarity.Term = data.Rarity.ToString();
        _rarityBG.Color = RarityColor(data.Rarity);
        _halo.Color = Palette.Rarity(data.Rarity).WithAlpha(0.55f);
        ShowProgress();
        _depositNumber.Active = _traveler.IsDeployed();
        _depositNumberText.Text = $"#{_traveler.AssociatedDepositNumber + 1}";
    }

    public void ShowProgress()
    {
        // Copied so that the bound texts keep the numbers of this call; they change when
        // ShowProgress runs again.
        var (level, owned, required) = (_traveler.Level, _traveler.CardsOwned, _traveler.CardsRequired);
        _maxLevel.Active = _traveler.IsMaxLevel;
        _promotion.Active = _traveler.CanSpendCards();
        // Depends on the two lines above: card progress is shown just when the traveler is below
        // the highest level and cannot be promoted yet.
        _progress.Active = !_maxLevel.Active && !_promotion.Active;
        _promoteBtn.Show(DisplayFormat.DisplayCurrency(_traveler.RequiredSciencePts), CanPay());
        _progressBarImage.FillAmount = _traveler.PromotionProgress;
        _progressText.Bind(() =>
            StaticUtils.SafeFormat(Localization.Translate("{0}/{1} Cards until promotion"), owned, required));
        _levelText.Bind(() => StaticUtils.SafeFormat(Localization.Translate("Level {0}"), level));
        // The old rows go first, or each promotion would add a second set. A TraitStrength of 10
        // with multipliers 1.5 now and 2 next shows 15 and then 20; at the highest level there is
        // no next figure.
        _traits.DestroyChildren();
        _traits.With(_traveler.Astronaut.GetTraitData().Select(trait => TraitRow(
            DepositStat.Of(trait.Trait),
            trait.TraitStrength * _traveler.TraitMultiplier,
            _traveler.IsMaxLevel ? null : trait.TraitStrength * _traveler.NextTraitMultiplier)));
    }

    public void OnPromote()
    {
        // Read before IncreaseLevel, because the later log entry needs the price that was paid,
        // not that of the next level.
        var price = _traveler.RequiredSciencePts;
        // The order matters: the cards are checked first, so science points are not spent when the
        // cards are missing. SpendSciencePoints both tests and pays.
        if (!_traveler.CanSpendCards() || !Game.Wallet.SpendSciencePoints(price))
        {
            UISoundType.CannotPurchase.Play();
            NoticeText.ShowMessage(LocalizeTermDefine.ResourceNotEnough);
            return;
        }

        AnalyticsController.Current?.LogTraveler("upgrade", _traveler.Level, -1, "");
        _traveler.IncreaseLevel();
        // Comes before Celebrate, which animates the trait rows: rows rebuilt afterwards would
        // lose their effect.
        ShowProgress();
        var reached = $"{_traveler.Astronaut.Name}_level_{_traveler.Level}";
        AnalyticsController.Current?.LogResource("spend", "currency", "science_point", -price, "promote_traveler", reached);
        // Lets connected traveler cards redraw their level and progress.
        ServiceLocator.Instance.Require<GameEvents>().Astronaut.OnLevelUp();
        UISoundType.StorePurchaseSuccess.Play();
        NoticeText.ShowMessage(LocalizeTermDefine.Successfully);
        Celebrate();
    }

    public void ClosePopup()
    {
        UISoundType.Back.Play();
        Close();
    }

    protected override void Update()
    {
        // The wallet can change while the popup is open, so this is checked on each update, but
        // the button is written to just when the answer differs.
        if (_promotion.Active && _promoteBtn.Affordable != CanPay())
        {
            _promoteBtn.Affordable = CanPay();
        }
    }

    private bool CanPay() => Game.Wallet.CanSpendSciencePoints(_traveler.RequiredSciencePts);
}
