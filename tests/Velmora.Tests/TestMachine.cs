using System.Globalization;
using System.Net;
using System.Runtime.CompilerServices;

namespace Velmora.Tests;

/// <summary>Keeps the settings of whoever runs the tests out of their results.</summary>
internal static class TestMachine
{
    [ModuleInitializer]
    internal static void Standardise()
    {
        // The game writes numbers in the player's regional format, and the tests read them off the screen.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("en-US");

        // A proxy named in the environment would be sent the requests meant for the loopback server.
        HttpClient.DefaultProxy = new WebProxy();
    }
}
