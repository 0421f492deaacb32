/*
 * Holds the cards that pay in plain numbers: Dizivov, science points and cash. The first is fixed
 * by Init, while the other two roll within the crate's high or low range on each ReInit. Each card
 * sets Quantity and its face in one step, and ToPrize saves that Quantity. Restore shows the saved
 * number without rolling.
 */
using Velmora.Data.Crates;

namespace Velmora.UI.MenuElements;

/// <summary>A fixed number of Dizivov.</summary>
public sealed class RelicsCrateCard : AmountCrateCard
{
    public int Quantity { get; private set; }

    public void Init(int quantity)
    {
        Quantity = quantity;
        Show(Icons.Dizivov, $"{quantity}", LocalizeTermDefine.Dizivovs, Palette.Dizivov);
    }

    /// <summary>
    /// The amount belongs to the crate, so a new round changes nothing.
    /// </summary>
    public override void ReInit() { }

    public override CratePrize ToPrize() => new() { Kind = CrateCardKind.Relics, Quantity = Quantity };

    protected override void Restore(CratePrize prize) => Init((int)prize.Quantity);
}

/// <summary>Science points from the crate's high or low range.</summary>
public sealed class SciencePointsCrateCard : AmountCrateCard
{
    private SciencePointsRange _range = new();

    public int Quantity { get; private set; }

    public bool LowValue { get; private set; }

    public void Init(SciencePointsRange range, bool lowValue)
    {
        (_range, LowValue) = (range, lowValue);
        ReInit();
    }

    /// <summary>
    /// The upper bound is left out: a range of 10 to 20 gives 10 to 19.
    /// </summary>
    public override void ReInit() =>
        Show(LowValue ? Dice.Next(_range.minLow, _range.maxLow) : Dice.Next(_range.minHigh, _range.maxHigh));

    public override CratePrize ToPrize() =>
        new() { Kind = CrateCardKind.SciencePoints, Quantity = Quantity, LowValue = LowValue };

    protected override void Restore(CratePrize prize)
    {
        // Kept because the claim log tells low cards from high ones.
        LowValue = prize.LowValue;
        Show((int)prize.Quantity);
    }

    private void Show(int quantity)
    {
        Quantity = quantity;
        Show(Icons.Science, $"{quantity}", "Crates/Science", Palette.Science);
    }
}

/// <summary>A share of the planet value in cash, from the crate's high or low range.</summary>
public sealed class CashCrateCard : AmountCrateCard
{
    private CashRange _range = new();

    public double Quantity { get; private set; }

    public bool LowValue { get; private set; } = true;

    public void Init(CashRange range, bool lowValue)
    {
        (_range, LowValue) = (range, lowValue);
        ReInit();
    }

    public override void ReInit()
    {
        var (min, max) = LowValue ? (_range.minLow, _range.maxLow) : (_range.minHigh, _range.maxHigh);
        // The range is in percent. With a planet value of 1000, a range of 5 to 15 and a roll of
        // 0.5, the share is 10 percent and the card pays 100.
        Show(GameState.PlanetValueLarge * float.Lerp(min, max, Dice.NextSingle()) / 100);
    }

    /// <summary>
    /// The amount depends on the planet value at the time of the roll, so it is rolled again to
    /// follow the current one. The share within the range changes too.
    /// </summary>
    public override void Refresh() => ReInit();

    public override CratePrize ToPrize() => new() { Kind = CrateCardKind.Cash, Quantity = Quantity, LowValue = LowValue };

    protected override void Restore(CratePrize prize)
    {
        LowValue = prize.LowValue;
        Show(prize.Quantity);
    }

    private void Show(double quantity)
    {
        Quantity = quantity;
        Show(Icons.Cash, DisplayFormat.DisplayCurrency(quantity), "Crates/Cash", Palette.Cash);
    }
}
