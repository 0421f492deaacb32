/*
 * Decides how many cards of each kind the crate holds, creates them and shuffles them.
 * SelectNinethCard raises one of the counts, so it has to run before InstantiateCards reads them.
 * Spawn makes each card, gives it its value, and adds it to both the grid and the list.
 * RandomizeCards then moves cards in both at once, so that their order stays the same.
 */
using Velmora.Data.Astronauts;
using Velmora.UI.MenuElements;

namespace Velmora.UI;

// Dealing the deck, which happens once: afterwards only the cards' values and order change.
public abstract partial class Crate
{
    /// <summary>
    /// PutAway checks this list to tell a deck card from one made for a saved prize, so a card
    /// stays in it while it is shown as won.
    /// </summary>
    private readonly List<CrateCard> _crateCardsList = [];

    /// <summary>
    /// The default counts make 3 + 2 + 2 + 1 = 8 cards, and SelectNinethCard adds the ninth.
    /// </summary>
    public int AstronautCards { get; set; } = 3;

    public int CashCards { get; set; } = 2;

    public int SciencePointsCards { get; set; } = 2;

    public int OresCards { get; set; } = 1;

    public int RelicCards { get; set; }

    public int BoostCards { get; set; }

    public IReadOnlyList<CrateCard> Deck => _crateCardsList;

    private static Random Dice => Runtime.Current.Random;

    private void SelectNinethCard()
    {
        // With boosts in the crate, half the draws give a boost and the other four kinds share the
        // rest at 12.5 percent each. Without boosts each of the four has 25 percent.
        if (Dice.NextSingle() <= 0.5f && _crateData.Boosts.Length > 0)
        {
            BoostCards++;
            return;
        }

        _ = Dice.Next(4) switch
        {
            0 => AstronautCards++,
            1 => CashCards++,
            2 => SciencePointsCards++,
            _ => OresCards++,
        };
    }

    private void InstantiateCards()
    {
        SpawnAstronautCard();
        SpawnRelicsCard();
        SpawnOresCard();
        SpawnSciencePointsCard();
        SpawnCashCard();
        SpawnBoostCard();
        RandomizeCards();
    }

    // A row of chance 1 pins one card and passes on; any other deals all the rest, a miss falling to the row after it.
    private void SpawnAstronautCard()
    {
        var rows = _crateData.Astronauts;
        var row = 0;
        // With chances 1, 0.3 and 0.7 and three cards, the first takes row 0 and moves on to row
        // 1. The other two each take row 1 at 30 percent and row 2 otherwise. The row index stays
        // at 1, so a row with a chance below 1 needs another after it.
        Spawn<AstronautCrateCard>(AstronautCards, (card, _) =>
        {
            var chance = rows[row].chance;
            InitAstronautCard(card, rows[chance >= 1 || Dice.NextSingle() <= chance ? row : row + 1].rarity);
            row += chance == 1 ? 1 : 0;
        });
    }

    /// <summary>
    /// The card rolls as soon as it gets this pool, so the game state must hold at least one
    /// astronaut of the rarity.
    /// </summary>
    private void InitAstronautCard(AstronautCrateCard card, RarityType rarity) =>
        card.Init(_gameState.Astronauts.FindAll(record => record.Astronaut.Rarity == rarity));

    private void SpawnRelicsCard() => Spawn<RelicsCrateCard>(RelicCards, (card, _) => card.Init(_crateData.Relics));

    private void SpawnOresCard() => Spawn<OresCrateCard>(OresCards, (card, i) => card.Init(OreFromLast(i), _crateData.Ores));

    /// <summary>
    /// The first card takes the high range and the others the low one, so two cards give one of
    /// each.
    /// </summary>
    private void SpawnSciencePointsCard() =>
        Spawn<SciencePointsCrateCard>(SciencePointsCards, (card, i) => card.Init(_crateData.SciencePoints, lowValue: i > 0));

    private void SpawnCashCard() => Spawn<CashCrateCard>(CashCards, (card, i) => card.Init(_crateData.Cash, lowValue: i > 0));

    private void SpawnBoostCard() => Spawn<BoostCrateCard>(BoostCards, (card, _) => card.Init(_crateData.Boosts));

    /// <summary>
    /// Dealing comes before the card joins the grid and the list, so a card in the deck already has
    /// its value.
    /// </summary>
    private void Spawn<T>(int count, Action<T, int> deal)
        where T : CrateCard, new()
    {
        for (var i = 0; i < count; i++)
        {
            var card = CrateCard.Create<T>();
            deal(card, i);
            _dropRateContainer.AddChild(card.Node);
            _crateCardsList.Add(card);
        }
    }

    private OreData OreFromLast(int steps)
    {
        // Counts back from the end of the owned ores: with three owned, step 0 gives index 2, and
        // step 5 stops at index 0. With none owned the lookup gives null, and the config's first
        // ore is used.
        var owned = _gameState.Resources.Ores;
        var entry = owned.ElementAtOrDefault(Math.Max(0, owned.Count - 1 - steps));
        if (entry is { Ore: null })
        {
            CrashReporter.Log("A crate was dealt an ore entry without an ore.");
        }

        return entry?.Ore ?? _gameState.Config.Ores[0];
    }

    private void RandomizeCards()
    {
        for (var index = 0; index < _crateCardsList.Count; index++)
        {
            // The place is drawn from the full count, yet stays valid after the removal, because
            // the highest value then means the end of the list.
            var (card, place) = (_crateCardsList[index], Dice.Next(_crateCardsList.Count));
            _crateCardsList.RemoveAt(index);
            _crateCardsList.Insert(place, card);
            card.Node.SiblingIndex = place;
        }
    }
}
