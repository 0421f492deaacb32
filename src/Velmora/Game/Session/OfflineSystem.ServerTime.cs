using System.Globalization;

public sealed partial class OfflineSystem
{
    private static readonly TimeSpan ServerTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The server's clock in UTC ticks, or 0 when there is no network, no answer in time, or none that reads.</summary>
    public static async Task<long> GetServerTime(string url, Func<string, long> parser)
    {
        if (!Runtime.Current.Platform.IsNetworkReachable)
        {
            return 0;
        }

        using var timeout = new CancellationTokenSource(ServerTimeout, Time.Clock);
        var client = ServiceLocator.Instance.Require<HttpClient>();
        try
        {
            return parser(await client.GetStringAsync(url, timeout.Token).ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            Log.Info($"The time server gave no time, so the device clock is used: {exception.Message}");
            return 0;
        }
    }

    /// <summary>Reads a date and time, which is local unless it names its zone, as UTC ticks.</summary>
    public static long ParseTimeTicksFromCloudAPI(string data) =>
        DateTimeOffset.Parse(data, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal).UtcTicks;

    private void AskServerTime(Action<long> answered)
    {
        if (_services.Resolve<AppSettings>()?.TimeUrl is not { } url)
        {
            answered(0);
            return;
        }

        var departures = _departures;
        _services.Require<OutsideRequests>().Track(GetServerTime(url, ParseTimeTicksFromCloudAPI), request =>
        {
            // If the player has left again, the answer may be hours old. The next return covers both absences.
            if (departures == _departures)
            {
                answered(request.Result);
            }
        });
    }
}
