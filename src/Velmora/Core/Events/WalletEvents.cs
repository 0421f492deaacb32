/*
 * Reports currency changes without holding or altering a balance. For soft and hard currency, a
 * spend or gain method raises its specific event first and then the general change event, so a
 * listener to changes hears both directions. Science currency has only the general event.
 */
namespace Velmora.Events;

/// <summary>Changes of the three currencies. A change carries its signed amount and whether to play the collect effect.</summary>
public sealed class WalletEvents
{
    public event Action<double, bool>? SoftCurrencyChanged;

    public event Action<float, bool>? HardCurrencyChanged;

    public event Action<float, bool>? ScienceCurrencyChanged;

    public event Action<double>? SpendSoftCurrency;

    public event Action<float>? SpendHardCurrency;

    public event Action<double>? GainSoftCurrency;

    public event Action<float>? GainHardCurrency;

    public void OnSoftCurrencyChanged(double delta, bool runCollectAnim) => SoftCurrencyChanged?.Invoke(delta, runCollectAnim);

    public void OnHardCurrencyChanged(float delta, bool runCollectAnim) => HardCurrencyChanged?.Invoke(delta, runCollectAnim);

    public void OnScienceCurrencyChanged(float delta, bool runCollectAnim) =>
        ScienceCurrencyChanged?.Invoke(delta, runCollectAnim);

    /// <summary>
    /// Takes the amount spent as a positive number and negates it for the change event: 50 raises
    /// SpendSoftCurrency with 50, then SoftCurrencyChanged with -50 and no collect effect.
    /// </summary>
    public void OnSpendSoftCurrency(double amount)
    {
        SpendSoftCurrency?.Invoke(amount);
        OnSoftCurrencyChanged(-amount, false);
    }

    public void OnSpendHardCurrency(float amount)
    {
        SpendHardCurrency?.Invoke(amount);
        OnHardCurrencyChanged(-amount, false);
    }

    public void OnGainSoftCurrency(double amount, bool runCollectAnim)
    {
        GainSoftCurrency?.Invoke(amount);
        // Not reached if a GainSoftCurrency handler throws, so change listeners would then miss
        // the gain.
        OnSoftCurrencyChanged(amount, runCollectAnim);
    }

    public void OnGainHardCurrency(float amount, bool runCollectAnim)
    {
        GainHardCurrency?.Invoke(amount);
        OnHardCurrencyChanged(amount, runCollectAnim);
    }
}
