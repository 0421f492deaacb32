/*
 * Runs the panel of one crate from purchase to reveal. Initialize has to come first, because the
 * cost checks and Position read _crateData. OpenCrate pays from the wallet and OpenFreeCrate uses
 * up a free crate; both end in OpenCrateAnim, which draws a card, stores it as
 * GameState.UnclaimedPrize, saves and hands it to ShowWonCard. That prize is shared by the whole
 * game state, so while it waits no panel opens another crate, and Initialize uses it to bring the
 * reveal back on the panel it belongs to. Show, Hide and ToggleDropRate return their sequences, so
 * a caller can chain them.
 */
using Velmora.Data.Crates;
using Velmora.UI.MenuElements;
using Velmora.View;

namespace Velmora.UI;

public sealed class CommonCrate : Crate;

public sealed class EpicCrate : Crate;

public sealed class LegendaryCrate : Crate;

/// <summary>The panel of one crate: its model, its deck, the ways to open it and the reveal of the card it pays.</summary>
public abstract partial class Crate : Component
{
    private const float SecondsToReveal = 5;
    private const float DeckOpacity = 0.95f;

    private readonly GameState _gameState = ServiceLocator.Instance.Require<GameState>();
    private CrateData _crateData = null!;
    private CrateCard? _wonCard;
    private Sequence? _panelMotion;
    private Sequence? _deckMotion;
    /// <summary>
    /// Read and cleared by ReInitialize, so one request rolls the deck once and later calls only
    /// refresh it.
    /// </summary>
    private bool _reInit;

    public bool IsOpeningAnimationRunning { get; private set; }

    public bool IsDropRateOpen => _dropRatePopup.Active;

    private static GameEvents Events => ServiceLocator.Instance.Require<GameEvents>();

    private string RarityName => _crateData.Rarity.ToString();

    /// <summary>
    /// Index of this crate in the config table, or -1 if it is not there. It is stored in the prize
    /// so that Initialize can find the owing panel again.
    /// </summary>
    private int Position => Array.IndexOf(_gameState.Config.Crates, _crateData);

    private bool IsAnyCrateOpen => _gameState.UnclaimedPrize is not null;

    public void Initialize(CrateData crateData)
    {
        _crateData = crateData;
        _costText.Text = _relicsCostText.Text = $"{crateData.Cost} Dizivovs";
        SelectNinethCard();
        InstantiateCards();
        _gameState.CrateAd.SetFirstTimeLogin(_gameState.intervalBetweenAds);
        RefreshButtons();
        // A prize from an earlier session goes straight to its reveal with no delay; nothing is
        // drawn, paid or saved again.
        if (_gameState.UnclaimedPrize is { } prize && prize.Crate == Position)
        {
            ShowWonCard(CrateCard.Of(prize), delay: 0);
        }
    }

    /// <summary>Rolls the deck anew after a claim; otherwise brings it up to date. A card that is won stays as it is.</summary>
    public void ReInitialize()
    {
        if (_reInit)
        {
            _reInit = false;
            _crateCardsList.ForEach(card => card.ReInit());
            RandomizeCards();
        }
        else
        {
            foreach (var card in _crateCardsList.Where(card => card != _wonCard))
            {
                card.Refresh();
            }
        }

        RefreshButtons();
    }

    public Sequence Show()
    {
        // Show and Hide share _panelMotion, so the running one is killed first; otherwise both
        // would drive the same scale and alpha.
        _panelMotion?.Kill();
        (_asteroid3D.LocalScale, _controls.Alpha, _controls.BlocksRaycasts) = (Vector3.Zero, 0, false);
        Node.Active = true;
        // A panel that still holds a won card comes back without its ways to open.
        ShowChoices(_wonCard is null);
        return _panelMotion = new Sequence(Node)
            .Append(_asteroid3D.TweenScale(1, 0.7f).SetEase(Ease.OutExpo))
            .AppendCallback(() => _controls.BlocksRaycasts = true)
            .Append(_controls.TweenAlpha(1, 0.2f));
    }

    public Sequence Hide()
    {
        _panelMotion?.Kill();
        _deckMotion?.Kill();
        _controls.BlocksRaycasts = false;
        // The node stays active until both tweens have ended, as switching it off sooner would cut
        // the animation short.
        return _panelMotion = new Sequence(Node)
            .Append(_asteroid3D.TweenScale(0, 0.2f))
            .Append(_controls.TweenAlpha(0, 0.2f))
            .AppendCallback(() => _dropRatePopup.Active = Node.Active = false);
    }

    public Sequence ToggleDropRate(bool isOpen)
    {
        _deckMotion?.Kill();
        _deckMotion = new Sequence(Node).Append(_asteroid3D.TweenScale(isOpen ? 0 : 1, 0.2f));
        _dropRatePopup.Active = isOpen;
        ShowChoices(!isOpen);
        if (isOpen)
        {
            _dropRateFade.Alpha = 0;
            _deckMotion.Append(_dropRateFade.TweenAlpha(1, 0.1f).SetEase(Ease.InExpo));
            foreach (var (index, card) in _dropRateContainer.Children.Index())
            {
                card.LocalScale = Vector3.Zero;
                // Insert takes a time from the start of the sequence. The deck shrinks for 0.2 s
                // and the fade takes 0.1 s, so card 0 pops at 0.3 s, card 1 at 0.4 s and card 4 at
                // 0.7 s.
                _deckMotion.Insert(0.3f + (0.1f * index), card.TweenScale(1, 0.1f));
            }
        }

        return _deckMotion;
    }

    public void HideDropRate() => ToggleDropRate(false);

    public void OpenCrate()
    {
        // The order matters: SpendHC takes the payment as it answers, so it must not run while a
        // prize is waiting.
        if (IsAnyCrateOpen || !_gameState.Wallet.SpendHC(_crateData.Cost))
        {
            UISoundType.CannotPurchase.Play();
            return;
        }

        AnalyticsController.Current?
            .LogResource("spend", "currency", "dizivov", _crateData.Cost, "purchase_open_crate", RarityName);
        OpenCrateAnim();
    }

    public void OpenFreeCrate()
    {
        if (_gameState.FreeCommonCrates > 0 && !IsAnyCrateOpen)
        {
            // Lowered before OpenCrateAnim, whose save then holds both the used free crate and the
            // prize.
            _gameState.FreeCommonCrates--;
            Events.Badge.OnBadgeChanged(eBadge.CratesFree, _gameState.FreeCommonCrates > 0);
            SetupWatchAd();
            OpenCrateAnim();
        }
    }

    protected override void Update()
    {
        _openCrateButton.Interactable = _gameState.Wallet.CanSpendHC(_crateData.Cost);
        UpdateAdOffer();
    }

    private static void Save() => ServiceLocator.Instance.Require<GameComponent>().Session?.SaveState();

    private void RefreshButtons()
    {
        _openCrateButton.Interactable = _gameState.Wallet.CanSpendHC(_crateData.Cost);
        SetupWatchAd();
    }

    // The card is drawn now and saved with the payment, so that however the game ends it is neither lost nor drawn again.
    private void OpenCrateAnim()
    {
        // The shuffle is the draw: whichever card lands at index 0 is won.
        _crateCardsList.Shuffle();
        var card = _crateCardsList[0];
        _gameState.UnclaimedPrize = card.ToPrize();
        // Must be set before Save, or a restored prize would not know its panel.
        _gameState.UnclaimedPrize.Crate = Position;
        Save();

        UISoundType.OpenCrateStart.Play();
        _crateAnim.BreakOpen();
        ShowWonCard(card, SecondsToReveal);
    }

    /// <summary>
    /// IsOpeningAnimationRunning stays true from here until the claim button appears, and
    /// CratesMenu refuses to switch panels meanwhile.
    /// </summary>
    private void ShowWonCard(CrateCard card, float delay)
    {
        (_wonCard, IsOpeningAnimationRunning) = (card, true);
        ShowChoices(false);
        new Sequence(Node)
            .AppendInterval(delay)
            .AppendCallback(() => LayOutReveal(card))
            .Append(_wonCardsLayout.TweenAlpha(1, 0.5f))
            .Append(Tween.Progress(Node, 2, SpinWonCard).SetEase(Ease.OutFlash))
            .AppendCallback(() =>
            {
                (_claimButton.Active, IsOpeningAnimationRunning) = (true, false);
                _claimButton.Pop();
            });
    }

    private void ShowChoices(bool shown)
    {
        // Input changes at once while the fade takes 0.3 s, so buttons that are fading out no
        // longer react.
        _choices.BlocksRaycasts = shown;
        _choices.Node.KillTweens();
        _choices.TweenAlpha(shown ? 1 : 0, 0.3f);
    }

    private void LayOutReveal(CrateCard card)
    {
        _wonCardsContainer.AddChild(card.Node).LocalScale = Vector3.One;
        // The card has just been added to the same container, so the back must be moved in front
        // of it to cover it.
        _cardBack.MoveToFront();
        (_revealRays.Color, _revealGlow.Color) = (card.Accent.WithAlpha(0.55f), card.Accent.WithAlpha(0.6f));
        // Puts the card at scale zero before the layout becomes active, so it does not flash at
        // full size.
        SpinWonCard(0);
        (_wonCardsLayout.Alpha, _wonCardsLayout.Node.Active) = (0, true);
    }

    private void SpinWonCard(float progress)
    {
        const int Turns = 3;
        _wonCardsContainer.LocalRotation = Rotations.Euler(0, 360 * Turns * progress, 0);
        _wonCardsContainer.LocalScale = _revealLight.LocalScale = new Vector3(progress);
        // The back shows while the card is turned between 90 and 270 degrees, where the cosine is
        // negative. At progress 1/6 the angle is 180 and the cosine -1, so the back is seen; at 1
        // the angle is 1080 and the cosine 1, so the spin ends on the face.
        _cardBack.Active = float.CosPi(2 * Turns * progress) < 0;
    }
}
