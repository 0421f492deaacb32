/*
 * Builds one node that survives scene loads and carries the developers' tools, with the remote
 * console added only when settings.ServesConsole is true.
 */
using Velmora.DevTools;
using Velmora.Scripts.Localization;
using Velmora.Utils;
using static Velmora.UI.Theme.Kit;

namespace Velmora.Scenes;

/// <summary>The developers' aids, which last for the whole run.</summary>
public static class DevToolsScene
{
    public static Node Build(AppSettings settings)
    {
        var tools = new Node("DevTools") { SurvivesSceneLoad = true }
            .With(new LocalizationController())
            .With(new TransparentBackgroundScreenshotRecorder())
            .With(FrameCounter());
        return settings.ServesConsole ? tools.With(new RemoteDebugConsole()) : tools;
    }

    /// <summary>
    /// The chain runs from top to bottom, so Ref has already set text when FPSCounter takes it; the
    /// counter must stay after the caption.
    /// </summary>
    private static Node FrameCounter() =>
        new Node("FrameCounter")
            .With(Caption().Bold().Tint(Palette.Rank).Centered().Shadowed().Size(160, 40)
                .Anchor(Anchors.Top, x: -260, y: -Metrics.TopBarHeight)
                .Ref(out Label text))
            .With(new Canvas { SortOrder = CanvasOrder.FrameCounter })
            .With(new FPSCounter(text));
}
