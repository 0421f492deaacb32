/*
 * Lists the configured ores, alloys and items, and adds amounts of them or of the two currencies
 * to what the player holds. The resource commands wrap their table in a Goods record and pass
 * through AddOne or AddAll to Add; the currency commands test the sum with CanAdd and then call
 * the wallet. Helpers that reject input log the reason and return false, so a chain of conditions
 * stops at the first problem, before anything changes.
 */
namespace Velmora.DevTools;

// An amount may be negative, to take something away. No balance may end below zero, or at a number that a save cannot hold.
public sealed partial class RemoteDebugConsole
{
    /// <summary>The most of one resource that is still sold for a finite sum, whatever its price.</summary>
    public const double LargestStock = double.MaxValue / float.MaxValue;

    /// <summary>
    /// Built anew on each read, because State throws until the game has loaded. In an initialized
    /// static field, that refusal would surface as a type initialization failure instead.
    /// </summary>
    private static Goods Ores => new(State.Config.Ores, "Ore", "ores");

    private static Goods Alloys => new(State.Config.Alloys, "Alloy", "alloys");

    private static Goods Items => new(State.Config.Items, "Item", "item");

    [ConsoleCommand("show.ores", "Show all ores available")]
    public static void ShowOreList() => ShowList(Ores.Names);

    [ConsoleCommand("show.alloys", "Show all alloys available")]
    public static void ShowAlloyList() => ShowList(Alloys.Names);

    [ConsoleCommand("show.items", "Show all items available")]
    public static void ShowItemList() => ShowList(Items.Names);

    [ConsoleCommand("add.ore", "Add the ore to inventory arg1: Ore name | arg2: Amount")]
    public static void AddOre(string[] args) => AddOne(Ores, args);

    [ConsoleCommand("add.alloy", "Add the alloy to inventory arg1: Alloy name | arg2: Amount")]
    public static void AddAlloy(string[] args) => AddOne(Alloys, args);

    [ConsoleCommand("add.item", "Add the item to inventory arg1: Item name | arg2: Amount")]
    public static void AddItem(string[] args) => AddOne(Items, args);

    [ConsoleCommand("add.all.ores", "Added x amount to all ores args1: Amount")]
    public static void AddAllOres(string[] args) => AddAll(Ores, args);

    [ConsoleCommand("add.all.alloys", "Added x amount to all alloys args1: Amount")]
    public static void AddAllAlloys(string[] args) => AddAll(Alloys, args);

    [ConsoleCommand("add.all.items", "Added x amount to all items args1: Amount")]
    public static void AddAllItems(string[] args) => AddAll(Items, args);

    /// <summary>Like <see cref="AddMoneyLarge"/>, with the amount read in single precision.</summary>
    public static void AddMoney(string[] args) => AddCash<float>(args);

    [ConsoleCommand("add.money", "Add x amount to money arg1: Amount")]
    public static void AddMoneyLarge(string[] args) => AddCash<double>(args);

    [ConsoleCommand("add.relics", "Add x amount to relics arg1: Amount")]
    public static void AddRelics(string[] args)
    {
        var wallet = State.Wallet;
        // CanAdd sums in double, so a result beyond single precision is still seen as a number:
        // 3E38 held plus 1E38 makes 4E38, above the limit of about 3.4E38.
        if (HasCount(args, 1)
            && TryParse(args[0], out float amount)
            && CanAdd(amount, wallet.HardCurrency, wallet.TotalEarnHardCurrency, float.MaxValue))
        {
            wallet.GainHC(amount, runCollectAnim: true);
        }
    }

    /// <summary>
    /// T decides which texts pass: "1E39" overflows to infinity as a float and is refused, but is
    /// an ordinary double.
    /// </summary>
    private static void AddCash<T>(string[] args)
        where T : struct, IFloatingPoint<T>
    {
        if (!HasCount(args, 1) || !TryParse(args[0], out T parsed))
        {
            return;
        }

        // Widening to double is exact, so the checked conversion cannot throw here.
        var (wallet, amount) = (State.Wallet, double.CreateChecked(parsed));
        if (CanAdd(amount, wallet.SoftCurrency, wallet.TotalEarnSoftCurrency, double.MaxValue))
        {
            wallet.Gain(amount, runCollectAnim: true);
        }
    }

    private static void AddOne(Goods goods, string[] args)
    {
        // The name must match exactly, letter case included. TryFind logs its own error, so
        // nothing more is reported here.
        if (HasCount(args, 2) && TryFind(goods.Table, entry => entry.Name, args[0], goods.Kind, out var found))
        {
            // Narrowing the table to the one entry lets Add serve both the single and the bulk
            // commands.
            Add(goods with { Table = [found] }, args[1]);
        }
    }

    private static void AddAll(Goods goods, string[] args)
    {
        if (HasCount(args, 1))
        {
            Add(goods, args[0]);
        }
    }

    // All are checked before any is changed, and a refusal does not even list them among the player's resources.
    private static void Add(Goods goods, string text)
    {
        // Evaluated lazily, inside the All below, so no stock is read if the amount does not
        // parse. A resource the player has never had counts as 0, which makes any negative amount
        // for it a refusal.
        var stocks = goods.Table.Select(entry => entry.GetResourceItem(create: false)?.Amount ?? 0);
        // With stocks of 10 and 3, an amount of -5 passes for the first (5) but not the second
        // (-2), so neither changes.
        if (!TryParse(text, out double amount) || !stocks.All(stock => CanAdd(amount, stock, totalEarned: 0, LargestStock)))
        {
            return;
        }

        foreach (var entry in goods.Table)
        {
            entry.GetResourceItem().Amount += amount;
            Log.Info($"{text} {entry.Name} {goods.Noun} added successfully");
        }
    }

    /// <summary>
    /// With no provider given, the current culture decides the decimal sign. "NaN" and "Infinity"
    /// do parse, so the finite test has to reject them. Use the amount only when this returns true.
    /// </summary>
    private static bool TryParse<T>(string text, out T amount)
        where T : struct, IFloatingPoint<T> =>
        (T.TryParse(text, provider: null, out amount) && T.IsFinite(amount)) || Refuse($"Amount {text} is not a finite number");

    /// <summary>
    /// The lower bound looks at the balance alone, the upper bound at the larger of balance and
    /// total earned, so that either could take the amount. With balance 100, total 900 and limit
    /// 920, adding 50 is refused, since 950 is too large.
    /// </summary>
    private static bool CanAdd(double amount, double balance, double totalEarned, double limit) =>
        (balance + amount >= 0 || Refuse($"Amount {amount} would leave a negative balance"))
        && (Math.Max(balance, totalEarned) + amount <= limit || Refuse($"Amount {amount} would leave too large a balance"));

    /// <summary>
    /// Kind opens the "not found" error, and Noun goes into the success line.
    /// </summary>
    private sealed record Goods(IngredientData[] Table, string Kind, string Noun)
    {
        public IEnumerable<string> Names => Table.Select(entry => entry.Name);
    }
}
