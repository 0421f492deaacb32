using System.Globalization;

namespace Velmora.Core;

public static class TimeExtensions
{
    /// <summary>A duration from its largest unit down to seconds: "1d 02h 03m 04s", "3m 04s", "0s".</summary>
    public static string FormatString(this TimeSpan span)
    {
        // Custom time-span formats write the absolute value.
        var format = span switch
        {
            { Days: not 0 } => @"d\d\ hh\h\ mm\m\ ss\s",
            { Hours: not 0 } => @"h\h\ mm\m\ ss\s",
            { Minutes: not 0 } => @"m\m\ ss\s",
            _ => @"s\s",
        };
        return (span < TimeSpan.Zero ? "-" : "") + span.ToString(format, CultureInfo.InvariantCulture);
    }
}
