/*
 * Moves the three currencies of a WalletState in and out, keeping a running total of what was
 * spent and earned beside each balance. Spending goes through TryTake, which refuses what Covers
 * rejects, and gains go through Give. Both change the fields by reference, and the public methods
 * raise the wallet event only afterwards, so listeners see the new balance. A refused payment
 * returns false, with no field changed and no event raised.
 */
namespace Velmora.Core;

/// <summary>Every payment and reward. A negative amount is never spent, so a price of -1 means "not for sale".</summary>
public static class Wallet
{
    private static WalletEvents Events => ServiceLocator.Instance.Require<GameEvents>().Wallet;

    public static bool CanSpend(this WalletState wallet, double amount) => Covers(wallet.SoftCurrency, amount);

    public static bool CanSpendHC(this WalletState wallet, float amount) => Covers(wallet.HardCurrency, amount);

    public static bool CanSpendSciencePoints(this WalletState wallet, int amount) => Covers(wallet.SciencePoints, amount);

    /// <summary>Cash spent also adds to the planet value.</summary>
    public static bool Spend(this WalletState wallet, double amount)
    {
        if (!TryTake(ref wallet.SoftCurrency, ref wallet.TotalSpendSoftCurrency, amount))
        {
            return false;
        }

        ServiceLocator.Instance.Require<GameState>().PlanetValueLarge += amount;
        Events.OnSpendSoftCurrency(amount);
        return true;
    }

    public static bool SpendHC(this WalletState wallet, float amount)
    {
        if (!TryTake(ref wallet.HardCurrency, ref wallet.TotalSpendHardCurrency, amount))
        {
            return false;
        }

        Events.OnSpendHardCurrency(amount);
        return true;
    }

    public static bool SpendSciencePoints(this WalletState wallet, int amount)
    {
        if (!TryTake(ref wallet.SciencePoints, ref wallet.totalSpendSciencePoints, amount))
        {
            return false;
        }

        // Science points report gains and payments through this one event, so a payment passes its
        // amount negated.
        Events.OnScienceCurrencyChanged(-amount, false);
        return true;
    }

    public static void Gain(this WalletState wallet, double amount, bool runCollectAnim = false) =>
        wallet.Gain(amount, runCollectAnim, Events);

    public static void GainHC(this WalletState wallet, float amount, bool runCollectAnim = false)
    {
        Give(ref wallet.HardCurrency, ref wallet.TotalEarnHardCurrency, amount);
        Events.OnGainHardCurrency(amount, runCollectAnim);
    }

    public static void GainSciencePoints(this WalletState wallet, int amount, bool runCollectAnim = false)
    {
        Give(ref wallet.SciencePoints, ref wallet.totalEarnSciencePoints, amount);
        Events.OnScienceCurrencyChanged(amount, runCollectAnim);
    }

    /// <summary>For callers that gain on every scheduler step and hold the channel already.</summary>
    internal static void Gain(this WalletState wallet, double amount, bool runCollectAnim, WalletEvents events)
    {
        // The balance and the earned total rise together, while spending lowers only the balance.
        Give(ref wallet.SoftCurrency, ref wallet.TotalEarnSoftCurrency, amount);
        events.OnGainSoftCurrency(amount, runCollectAnim);
    }

    /// <summary>Pays cash for something and reports the purchase to analytics under <paramref name="source"/>.</summary>
    internal static bool Buy(this WalletState wallet, double price, Action grant, string source, string sourceId)
    {
        if (!wallet.Spend(price))
        {
            return false;
        }

        // The price is already gone when this runs, and nothing here gives it back, so check
        // beforehand that the grant can succeed.
        grant();
        // The cast drops the fraction: a price of 12.9 is logged as -12.
        AnalyticsController.Current?.LogResource("spend", "currency", "cash", -(long)price, source, sourceId);
        return true;
    }

    /// <summary>
    /// Zero passes, and so does the exact balance: with 5 owned, 5 is covered but 5.5 and -1 are
    /// not. A NaN amount fails both comparisons and is refused.
    /// </summary>
    private static bool Covers<T>(T balance, T amount)
        where T : INumber<T> => amount >= T.Zero && amount <= balance;

    /// <summary>
    /// Checks before it writes, so the balance can't go below zero here and the total counts only
    /// payments that went through.
    /// </summary>
    private static bool TryTake<T>(ref T balance, ref T totalSpent, T amount)
        where T : INumber<T>
    {
        if (!Covers(balance, amount))
        {
            return false;
        }

        balance -= amount;
        totalSpent += amount;
        return true;
    }

    private static void Give<T>(ref T balance, ref T totalEarned, T amount)
        where T : INumber<T>
    {
        balance += amount;
        totalEarned += amount;
    }
}
