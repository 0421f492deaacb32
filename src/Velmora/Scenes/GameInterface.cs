using static Velmora.UI.Theme.Kit;

namespace Velmora.Scenes;

/// <summary>The interface's share of the scenes.</summary>
public static class GameInterface
{
    // Between the corner buttons, so that a toast covers neither the button that caused it nor the prize it announces.
    private const float ToastHeight = 0.918f;
    private const float ToastWidth = 744;

    /// <summary>The one input module, which serves every scene.</summary>
    public static Node Input() =>
        new Node("Input") { SurvivesSceneLoad = true }.With(new VelmoraStandaloneInputModule()).With(new InputModuleRegister());

    public static Node Toasts() =>
        new Node("Toasts").With(new Canvas { SortOrder = CanvasOrder.Toasts }).With(new NoticeText(ToastLine));

    /// <summary>A banner below the balances, which lets every tap through.</summary>
    public static Node DiskWarning()
    {
        var banner = Column(
                Paragraph(DiskGuard.Warning).FontSize(32).Bold(),
                Paragraph("Make room and leave the game open: it keeps trying.").FontSize(28))
            .Padding(28, 16)
            .MinHeight(156)
            .Background(Palette.Night, Shapes.Round)
            .Outlined(Palette.Alert)
            .DockTop(inset: 140, margin: 168)
            .With(new CanvasGroup { BlocksRaycasts = false })
            .Hidden();
        return new Node("DiskWarning")
            .With(new Canvas { SortOrder = CanvasOrder.Toasts })
            .With(new DiskGuard(banner))
            .With(banner);
    }

    /// <summary>The canvas of the menus, with the effects that fly over them all.</summary>
    public static Node Menus()
    {
        var canvas = new Canvas { SortOrder = CanvasOrder.Menus };
        var cover = new Node("Cover").Background(Palette.Night);
        return new Node("Menus")
            .With(canvas)
            .With(new MenuService(canvas, UIConfigs.Settings, cover))
            .With(Layer().Named("CollectEffect").With(new UICollectEffect()), cover);
    }

    private static Node ToastLine() =>
        Column(Paragraph().FontSize(36).Bold().Ref(out Label text))
            .Padding(28, 20)
            .Width(ToastWidth)
            .MinHeight(152)
            .Background(Palette.Night, Shapes.Round)
            .Outlined(Palette.Line.Shade(1.4f))
            .Anchor(new Vector2(0.5f, ToastHeight))
            .With(new NoticeMessageItem(text) { SecondsPerCharacter = 0.05f })
            .Named("Toast");
}
