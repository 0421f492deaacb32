/*
 * Checks the game's state as a model and as a save: what is written, what a load restores, and how
 * records, ad counts and badges behave over time. The round trip fills a state with values that
 * differ from a new one, writes and reads it under different cultures, and compares both the JSON
 * and selected values. The other tests set up just the part of the state they look at, and use the
 * game's clock to reach a later time.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Velmora.Data.SaveSystem;

namespace Velmora.Tests.Game.State;

public sealed class GameStateTests : ModelTest
{
    /// <summary>
    /// The pairs mix a decimal point with a decimal comma, and Turkish adds its own casing of the
    /// letter i, so text that depends on the culture would not read back the same.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "en-US")]
    public void AFullStateSurvivesASaveAndALoadUnderAnotherCulture(string savedUnder, string loadedUnder)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(savedUnder);
            FillState();
            // Taken under the first culture and compared with the text made under the second.
            var json = StateJson.Serialize(State);
            FileSave.For(Config).Save(State);

            CultureInfo.CurrentCulture = new CultureInfo(loadedUnder);
            var loaded = FileSave.For(Config).Load<GameState>()!;

            Assert.Equal(json, StateJson.Serialize(loaded));
            // References have to lead back to the loaded state's own deposit and to the table's
            // ship. Copies would have equal values but would miss later changes.
            Assert.Same(loaded.Deposits[1], loaded.SelectedDeposit);
            Assert.Same(Config.Ships[2], loaded.Ship);
            Assert.Equal(State.Wallet.SoftCurrency, loaded.Wallet.SoftCurrency);
            Assert.Equal(State.PlanetValueLarge, loaded.PlanetValueLarge);
            // Compared value by value as well, because a field missing from the save would be
            // missing from both JSON texts and so go unnoticed there.
            Assert.Equal(Holdings(State), Holdings(loaded));
            Assert.Equal(Deposits(State), Deposits(loaded));
            Assert.Equal(Travelers(State), Travelers(loaded));
            Assert.Equal(Slots(State), Slots(loaded));
            // Goes through the table on both sides, so the order in which the research is held
            // does not matter.
            Assert.Equal(Config.Research.Where(State.Research.Contains), Config.Research.Where(loaded.Research.Contains));
            Assert.Equal((State.CrateAd.GetLastAdSeen(), 1), (loaded.CrateAd.GetLastAdSeen(), loaded.CrateAd.GetNoOfAdsShown()));
            Assert.Equal(Offer(State), Offer(loaded));
            Assert.Equal(State.Tutorials.Select(t => t.IsComplete), loaded.Tutorials.Select(t => t.IsComplete));
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = culture;
        }

        static (DateTime, DateTime) Offer(GameState state) =>
            (state.Store.PackageProductState[0].TimeOfActivation, state.Store.PackageProductState[0].LastTimeSpecialOfferActive);

        static object[] Holdings(GameState state) =>
            [.. state.Resources.All.Select(item => (item.Asset, item.Amount, item.Auto))];

        static object[] Slots(GameState state) =>
            [.. state.Production.Slots.Select(slot => (slot.Type, slot.Active, slot.Recipe, slot.Working, slot.Ticks))];

        static object[] Deposits(GameState state) =>
            [.. state.Deposits.Select(d => (d.Type, d.Position, d.Mined[^1].Ore, d.Mined[^1].Amount, d.Transport.Ticks))];

        static object[] Travelers(GameState state) =>
            [.. state.Astronauts.Select(t => (t.Astronaut, t.Level, t.CardsOwned, t.Collected, t.AssociatedDepositNumber))];
    }

    [Fact]
    public void TheSaveNamesFieldsAndIdsAndLeavesRunTimeValuesOut()
    {
        Buy(0);
        // Set to something other than its default, so its absence below shows that it is never
        // written, not just skipped for being false.
        State.AdvanceBoost = true;
        var json = JsonNode.Parse(StateJson.Serialize(State))!;

        Assert.Equal("SID#1", (string?)json["_ship"]);
        Assert.Equal("""{"Amount":0,"_auto":false,"_ore":"OID#1"}""", Sorted(json["Resources"]!["Ores"]![0]!));
        Assert.DoesNotContain(json.AsObject(), field => field.Key is "AdvanceBoost" or "Ship" or "Config" or "RemoteConfigData");

        // Sorts the fields by ordinal order, in which capitals come before the underscore, so the
        // test does not depend on the order of writing. The clone is needed because a JsonNode can
        // have only one parent.
        static string Sorted(JsonNode record) =>
            new JsonObject(record.AsObject().OrderBy(field => field.Key, StringComparer.Ordinal)
                .Select(field => KeyValuePair.Create(field.Key, field.Value?.DeepClone()))).ToJsonString();
    }

    [Fact]
    public void AnOlderSavesPlanetValueIsTakenOverUntilTheNextTravel()
    {
        // The old value comes under a field name of its own, and a field the state does not know
        // must not stop the load. 1234.5 has an exact float form, so the comparison can be exact.
        var older = StateJson.Deserialize<GameState>("""{ "_planetValue": 1234.5, "fogOfWarTransform": { "id": 7 } }""");
        Assert.Equal(1234.5, older.PlanetValueLarge);

        State.PlanetValue = 1234.5f;
        // Travelling clears the value taken over as well; otherwise the old planet's worth would
        // be carried to the new one.
        Travel();
        Assert.Equal(0, State.PlanetValueLarge);
    }

    [Fact]
    public void OwnedRecordsFollowTheTableWhateverOrderTheyCameIn()
    {
        Travel();
        // Emptied so that only the two ores asked for below can be in the list.
        State.Resources.Ores.Clear();
        List<IngredientData> created = [];
        Events.Resources.Created += item => created.Add(item.Asset);

        // Asking without creating returns null, adds no record and raises no event.
        Assert.Null(Config.Ores[9].GetResourceItem(create: false));
        var record = Config.Ores[9].GetResourceItem();
        Config.Ores[8].GetResourceItem();

        Assert.Same(record, Config.Ores[9].GetResourceItem());
        // The events come in the order of asking, 9 then 8, but the records are kept in the
        // table's order, 8 then 9.
        Assert.Equal([Config.Ores[9], Config.Ores[8]], created);
        Assert.Equal([Config.Ores[8], Config.Ores[9]], State.Resources.Ores.Select(owned => owned.Ore));
    }

    [Fact]
    public void TheAdCountStartsAgainEachDayAlsoAcrossTheEndOfAMonth()
    {
        var ads = State.RewardedAd;
        Game.Clock.SetUtcNow(new DateTimeOffset(2030, 3, 31, 23, 0, 0, TimeSpan.Zero));
        ads.SetLastAdSeen();
        ads.SetLastAdSeen();
        // Must leave both the count and the time of the last ad alone.
        ads.SetFirstTimeLogin(120);
        Assert.Equal((2, new DateTime(2030, 3, 31, 23, 0, 0)), (ads.GetNoOfAdsShown(), ads.GetLastAdSeen()));

        // One in the morning on 1 April. The day of the month falls from 31 to 1, so a check for a
        // higher day number would miss the new day.
        Game.Clock.Advance(TimeSpan.FromHours(2));
        ads.SetLastAdSeen();
        Assert.Equal(1, ads.GetNoOfAdsShown());
    }

    [Fact]
    public void TheCrateAdsBadgeComesBackWhenTheWaitIsOver()
    {
        Assert.False(State.IsCrateAdsAvailable());
        State.Rank = Config.CratesLevelRequire;
        Assert.True(State.IsCrateAdsAvailable());

        // Seeing an ad starts the wait, which hides the badge although the rank is high enough.
        State.CrateAd.SetLastAdSeen();
        Assert.False(State.IsCrateAdsAvailable());

        var isShown = false;
        Events.Badge.ListenEvent(eBadge.CratesAdsFree, (isShow, _) => isShown = isShow);
        // The clock alone brings the event, one second after the wait; no frame is stepped.
        Game.Clock.Advance(TimeSpan.FromSeconds(State.intervalBetweenAds + 1));
        Assert.True(isShown);
    }

    /// <summary>
    /// Gives the parts of the state that are compared something other than their starting values,
    /// since a lost field would otherwise look the same as a saved one.
    /// </summary>
    private void FillState()
    {
        Buy(0);
        State.SelectedDeposit = Buy(1);
        Boost("deposit");
        Research("constructor");
        Research("mine-rate-1");
        // Ingredients for five rounds are there before the smelter gets its recipe, so that it has
        // something to work on during Play.
        Stock(Config.Alloys[0].Ingredients, times: 5);
        Events.Production.OnUpdated(State.Production.Smelting[0], Config.Alloys[0]);
        Events.Store.OnShipBought(Config.Ships[2]);
        State.Astronauts[3].GainCards(9, "test");
        State.Astronauts[3].Collected = true;
        State.Astronauts[3].IncreaseLevel();
        Deploy(traveler: 3, deposit: 1);
        Config.Ores[1].GetResourceItem().Auto = Config.Items[2].GetResourceItem().Auto = true;
        // Has a fraction, so that the culture's decimal sign would show.
        State.Wallet.Gain(1234.5678);
        State.CrateAd.SetLastAdSeen();
        State.Fog = [true, false, true];
        State.Store.PackageProductState[0].TimeOfActivation = Time.LocalNow.AddMinutes(-7);
        State.Store.PackageProductState[0].LastTimeSpecialOfferActive = Time.LocalNow.AddDays(-2);
        State.Tutorials[0].IsComplete = true;
        // An uneven time leaves slots and transports part of the way through their work, which
        // puts their ticks to the test.
        Game.Play(13.3);
    }
}
