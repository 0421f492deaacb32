namespace Velmora.State;

/// <summary>Cash (soft), Dizivov (hard) and science points, with their lifetime totals.</summary>
public sealed class WalletState
{
    public double SoftCurrency;
    public float HardCurrency;
    public float SciencePoints;
    public double TotalEarnSoftCurrency;
    public float TotalEarnHardCurrency;
    public float totalEarnSciencePoints;
    public double TotalSpendSoftCurrency;
    public float TotalSpendHardCurrency;
    public float totalSpendSciencePoints;
}
