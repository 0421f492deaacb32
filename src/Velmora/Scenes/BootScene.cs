using TermsOfService;
using Velmora.Advertisements;
using Velmora.Data.Settings;

namespace Velmora.Scenes;

/// <summary>The first scene: the services that last for the whole run, then the gate that needs them.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<Node> Build(GameConfig config, AppSettings settings, SettingsData playerSettings, OutsideServices outside) =>
    [
        new Node("Analytics").With(new AnalyticsController(outside.Analytics, outside.Attribution, outside.RemoteConfig, outside.Requests)),
        new Node("CloudDatabase").With(new CloudDatabaseController(outside.Cloud, outside.Requests)),
        new Node("Ads").With(outside.AdNetwork).With(new AdsManager(outside.AdNetwork)),
        SoundScene.Build(playerSettings),
        new Node("Gate").With(new TermOfService(config, settings, BuildGateScreens)),
    ];

    private static GateScreens BuildGateScreens(TermOfService gate)
    {
        var container = new Node("GateCanvas");
        Node Screen(string name) => container.AddChild(new Node(name) { Active = false });

        return new GateScreens(container, Screen("Loading"), Screen("Terms"), Screen("NewVersion"));
    }
}
