using Velmora.Data.Loading;

namespace Velmora.Data.Store;

/// <summary>When the products of one kind run their special offers. All times are seconds.</summary>
public sealed class SpecialOfferConfig
{
    public const int NeverCloses = -1;

    /// <summary>How long a new game goes without an offer of this kind.</summary>
    [NotNegative]
    public int FirstTriggerTime { get; init; }

    /// <summary>The pause after a window before the same product may run again.</summary>
    [NotNegative]
    public int IntervalBetweenOffers { get; init; }

    /// <summary>The length of a window, or <see cref="NeverCloses"/>.</summary>
    [InRange(NeverCloses, int.MaxValue)]
    public int AvailableTime { get; init; }
}
