using System.Globalization;

public sealed partial class OfflineSystem
{
    private static readonly TimeSpan ServerTimeout = TimeSpan.FromSeconds(5);

    // Fixed, because the device's clock is no judge of the one that is there to overrule it.
    private const int FirstCredibleYear = 2020, LastCredibleYear = 2200;

    /// <summary>The server's clock in UTC ticks, or 0 without a network, an answer in time, or one that makes sense.</summary>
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
            var time = new DateTime(parser(await client.GetStringAsync(url, timeout.Token).ConfigureAwait(false)));
            return time.Year is >= FirstCredibleYear and <= LastCredibleYear
                ? time.Ticks
                : throw new InvalidDataException($"It says that the year is {time.Year}.");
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
