namespace Velmora.Core;

/// <summary>The preferences that more than one class reads or writes. Times are Unix seconds, kept as text.</summary>
public static class PreferenceKeys
{
    public const string FirstTimeOpen = "FIRST_TIME_OPEN";
    public const string OpenTime = "OPEN_TIME";
    public const string TotalOnlineTime = "TOTAL_ONLINETIME";
    public const string TermsAccepted = "TermsOfServiceAccepted";

    /// <summary>Whose cloud copy this device uses in place of its own.</summary>
    public const string DeviceId = "DEVICE_ID";

    /// <summary>Becomes <see cref="DeviceId"/> at the next start.</summary>
    public const string NextDeviceId = "NEXT_DEVICE_ID";

    /// <summary>Removes <see cref="DeviceId"/> at the next start.</summary>
    public const string ClearDeviceId = "CLEAR_DEVICE_ID";
}
