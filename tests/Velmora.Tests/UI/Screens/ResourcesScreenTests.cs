/*
 * Tests the resources screen: selling by slider, automatic selling, and lists that stay in step
 * with the state. Stock and cash are set or read in the model, while sales go through taps on the
 * copper row. Open toggles the menu, so it is called while the menu is closed, and Settle or Step
 * gives the rows time to follow the model.
 */
namespace Velmora.Tests.UI.Screens;

public sealed class ResourcesScreenTests : IDisposable
{
    /// <summary>
    /// Not readonly, because tests store the game that Restart or LateGame.Build returns, and
    /// Dispose must end that one.
    /// </summary>
    private HeadlessGame _game = HeadlessGame.Start();

    private IResourceItem Copper => _game.Config.Ores[0].GetResourceItem();

    private double Cash => _game.State.Wallet.SoftCurrency;

    private IEnumerable<IResourceItem> Rows =>
        _game.Get<MenuService>().GetMenu<ResourcesMenu>().Node.GetAllInChildren<ItemDisplay>().Select(row => row.Item);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A full slider sells fractions too, but a partial one sells whole units: half of 10.7 is
    /// 5.35, so 5, and half of 0.6 gives 0. The chosen amount stays fixed when stock arrives, so
    /// half of 101 remains 50 with 200 there, and it is cut to 20 when 20.5 is left.
    /// </summary>
    [Theory]
    [InlineData(10.7, 1, 10.7, 10.7)]
    [InlineData(10.7, 0.5, 10.7, 5)]
    [InlineData(0.6, 0.5, 0.6, 0)]
    [InlineData(101, 0.5, 200, 50)]
    [InlineData(101, 0.5, 20.5, 20)]
    public void A_sale_takes_what_the_slider_chose_but_never_more_than_is_there(
        double stock, float share, double stockAtSale, double sold)
    {
        (Copper.Amount, _game.State.Wallet.SoftCurrency) = (stock, 0);
        Open();
        if (share < 1)
        {
            _game.Tap("Slider copper");
        }

        // Changes the stock between the choice and the sale, as a delivery or a recipe could.
        Copper.Amount = stockAtSale;
        _game.Tap("Sell copper");

        Assert.Equal((stockAtSale - sold, sold * Copper.Value), (Copper.Amount, Cash));
        Assert.Equal(1, Hand.Find("Slider copper").Require<Slider>().Value);
        Assert.Equal(stockAtSale > sold, Hand.Find("Sell copper").Require<Button>().Interactable);
    }

    [Fact]
    public void Auto_sell_takes_the_stock_and_each_delivery_and_is_still_on_after_a_restart()
    {
        _game.TapDeposit(_game.State.Deposits[0]);
        // Waits until the transport is empty as well, so no load arrives between the tap and the
        // check for a stock of 0.
        _game.StepUntil(() => Copper.Amount > 0 && !_game.State.Deposits[0].Transport.Loaded);
        Open();
        var cash = Cash;

        _game.Tap("Auto copper");
        Assert.True(Copper.Amount == 0 && Cash > cash);
        _game = _game.Restart();
        Open();
        cash = Cash;
        _game.Play(30);

        Assert.True(Hand.Find("Auto copper").Require<Toggle>().IsOn);
        Assert.True(Copper.Amount == 0 && Cash > cash);
        _game.Tap("Auto copper");
        Assert.False(Copper.Auto);
    }

    [Fact]
    public void Rows_made_off_the_main_thread_keep_the_order_of_the_state()
    {
        var alloys = _game.Config.Alloys;
        // Asking for an item creates it in the state on first use, and its row follows.
        alloys[3].GetResourceItem();
        _game.Step();
        var rowsBefore = Rows.Count();
        // The alloys are created out of order on purpose, so that rows merely appended could not
        // match the state by luck of sorting.
        var worker = new Thread(() => Array.ForEach([alloys[4], alloys[1], alloys[5]], alloy => alloy.GetResourceItem()));
        worker.Start();
        worker.Join();
        // Join has ended the worker, yet no row may appear before the main thread takes its next
        // step.
        Assert.Equal(rowsBefore, Rows.Count());

        _game.Step();

        Assert.Equal(_game.State.Resources.All, Rows);
    }

    [Fact]
    public void Full_lists_fit_in_every_language_and_travel_empties_them()
    {
        _game = LateGame.Build(_game, stock: 987e9);
        Open();
        _game.Tap("Slider copper");
        AuditEachTab();

        LateGame.Travel(_game.State);
        _game.Settle();

        Assert.Equal(_game.State.Resources.All, Rows);
    }

    [Fact]
    public void An_empty_list_says_how_to_fill_it()
    {
        Open();
        AuditEachTab();
        Assert.True(_game.Shows("Research the constructor"));

        // The item exists from here on, which is enough to replace the hint with a list.
        _game.Config.Items[0].GetResourceItem();
        _game.Step(2);
        Assert.False(_game.Shows("Research the constructor"));
    }

    private void AuditEachTab()
    {
        foreach (var tab in new[] { "Ores", "Alloys", "Items" })
        {
            _game.Tap($"Tabs/{tab}");
            Assert.Empty(_game.AuditLayout());
        }
    }

    private void Open()
    {
        MenuService.Current.ToggleMenu<ResourcesMenu>();
        _game.Settle();
    }
}
