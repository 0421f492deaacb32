/*
 * Wires the boot scene's nodes to the settings and outside services that GameApp hands in. The
 * gate is listed last, after the services it relies on. It receives BuildGateScreens as a
 * callback, because the buttons can only be bound once the gate itself exists.
 */
using TermsOfService;
using Velmora.Advertisements;
using Velmora.Data.Settings;
using Velmora.UI.Ads;
using Velmora.UI.Boot;

namespace Velmora.Scenes;

/// <summary>The first scene: the services that last for the whole run, then the gate that needs them.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<Node> Build(
        GameConfig config, AppSettings settings, SettingsData playerSettings, OutsideServices outside) =>
    [
        new Node("Analytics")
            .With(new AnalyticsController(outside.Analytics, outside.Attribution, outside.RemoteConfig, outside.Requests)),
        new Node("CloudDatabase").With(new CloudDatabaseController(outside.Cloud, outside.Requests)),
        new Node("Ads").With(outside.AdNetwork).With(new AdsManager(outside.AdNetwork)),
        SoundScene.Build(playerSettings),
        GameInterface.Input(),
        GameInterface.Toasts(),
        GameInterface.DiskWarning(),
        DevToolsScene.Build(settings),
        AdSpot.Create(outside.AdNetwork),
        new Node("Gate").With(new TermOfService(config, settings, BuildGateScreens)),
    ];

    /// <summary>
    /// The same three panels go into the title screen and into the returned GateScreens, so the
    /// gate holds the very objects that the title screen was given.
    /// </summary>
    private static GateScreens BuildGateScreens(TermOfService gate)
    {
        var loading = BootScreens.Loading();
        var terms = BootScreens.Terms(gate.B_OpenTermsOfService, gate.B_OpenPrivacyPolicy, gate.B_OK);
        var newVersion = BootScreens.NewVersion(gate.OpenStore);
        return new GateScreens(BootScreens.TitleScreen(loading, terms, newVersion), loading, terms, newVersion);
    }
}
