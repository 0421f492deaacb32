/*
 * Keeps the top bar's three counters up to date. Wallet events hand each change to its counter
 * through OnChanged, and LateUpdate redraws them all.
 */
namespace Velmora.UI.Menus;

// The three counters of the top bar.
public sealed partial class SharedMenu
{
    public Vector3 SoftCurrencyPos => _softCurrency.Position;

    public Vector3 HardCurrencyPos => _hardCurrency.Position;

    public Vector3 SienceCurrencyPos => _sciencePointsCurrency.Position;

    /// <summary>
    /// Runs every frame because a gain that is counting up changes the shown number with time
    /// alone, and OnChanged ignores calls from other threads.
    /// </summary>
    protected override void LateUpdate()
    {
        UpdateSoftCurrency();
        UpdateHardCurrency();
        UpdateSciencePointsCurrency();
    }

    private void UpdateSoftCurrency() => _softCurrency.Refresh();

    private void UpdateHardCurrency() => _hardCurrency.Refresh();

    private void UpdateSciencePointsCurrency() => _sciencePointsCurrency.Refresh();

    private void OnSoftCurrencyChanged(double delta, bool runCollectAnim) => _softCurrency.OnChanged(delta, runCollectAnim);

    private void OnHardCurrencyChanged(float delta, bool runCollectAnim) => _hardCurrency.OnChanged(delta, runCollectAnim);

    private void OnScienceCurrencyChanged(float delta, bool runCollectAnim) =>
        _sciencePointsCurrency.OnChanged(delta, runCollectAnim);
}
