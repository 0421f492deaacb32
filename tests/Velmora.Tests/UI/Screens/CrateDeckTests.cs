/*
 * Checks which cards a crate's deck is dealt, for travelers, ores and cash. Each test changes the
 * configuration or the player's state first and opens the screen afterwards, because the deck is
 * filled on showing.
 */
using Velmora.Data.Crates;
using Velmora.UI.MenuElements;
using Rarity = Velmora.Data.Astronauts.RarityType;

namespace Velmora.Tests.UI.Screens;

public sealed class CrateDeckTests : CratesTest
{
    [Theory]
    [InlineData(new float[] { 1, 1, 1, 1 }, new[] { Rarity.Common, Rarity.Rare, Rarity.Epic })]
    [InlineData(new float[] { 1, 0, 0 }, new[] { Rarity.Common, Rarity.Epic, Rarity.Epic })]
    [InlineData(new float[] { 2 }, new[] { Rarity.Common, Rarity.Common, Rarity.Common })]
    public void TravelerCardsWalkTheRarityRows(float[] chances, Rarity[] dealt)
    {
        // The place in the array becomes the rarity. A row with chance 0 deals nothing and the
        // last row fills the rest, so 1, 0, 0 gives one Common and then Epic.
        Config.Crates[0].Astronauts =
            [.. chances.Select((chance, i) => new AstronautRarities { rarity = (Rarity)i, chance = chance })];
        OpenScreen();
        var rarities = Panel.Deck.OfType<AstronautCrateCard>().Select(card => card.Astronaut.Astronaut.Rarity);
        Assert.Equal(dealt, rarities.Order().Take(3));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 1)]
    public void OreCardsOfferTheLatestOresOwned(int owned, int first, int second)
    {
        State.Resources.Ores.Clear();
        // GetResourceItem creates a missing entry by default, and that entry is what makes the ore
        // owned.
        Array.ForEach(Config.Ores[..owned], ore => ore.GetResourceItem());
        Panels[0].OresCards = 2;
        OpenScreen();
        var offered = Panel.Deck.OfType<OresCrateCard>().Select(card => Array.IndexOf(Config.Ores, card.Ore));
        // Owning three ores offers indices 2 and 1. With one or none owned, both cards fall back
        // to index 0.
        Assert.Equal([first, second], offered.OrderDescending().Take(2));
    }

    [Fact]
    public void CashCardsFollowThePlanetValueAtEachShowing()
    {
        OpenScreen();
        // The first showing uses the old planet value, so the second proves that the amounts are
        // worked out again.
        Game.Tap("Header/Close");
        State.PlanetValueLarge = 1e9;
        OpenScreen();
        var (range, cards) = (Config.Crates[0].Cash, Panel.Deck.OfType<CashCrateCard>().ToLookup(card => card.LowValue));
        // One percent of 1e9 is 1e7, so the division turns the amount into the percentage that the
        // range is written in.
        Assert.InRange(Assert.Single(cards[false]).Quantity / 1e7, range.minHigh, range.maxHigh);
        Assert.All(cards[true], card => Assert.InRange(card.Quantity / 1e7, range.minLow, range.maxLow));
    }
}
