using Velmora.Camera;

namespace Velmora.UI;

/// <summary>Fits its panel to the part of the screen that no notch or rounded corner covers.</summary>
public sealed class SafeArea(params IReadOnlyList<SafeAreaBackground> safeAreaBackgrounds) : Component
{
    protected override void OnCreate() => Node.Rect.SizeChanged += Fit;

    private void Fit()
    {
        var (panel, screen) = (Node.Rect, Runtime.Current.Screen);
        (panel.AnchorMin, panel.AnchorMax) = (screen.SafeArea.Min / screen.Size, screen.SafeArea.Max / screen.Size);
        foreach (var background in safeAreaBackgrounds.Where(background => !background.IsDestroyed))
        {
            background.OnRectTransformSafeAreaChanges(panel);
        }
    }
}

public enum SafeAreaBackgroundPosition
{
    Up,
    Down,
}

/// <summary>A band that fills the gap between the safe area and the top or bottom of the screen.</summary>
public sealed class SafeAreaBackground(SafeAreaBackgroundPosition position) : Component
{
    public void OnRectTransformSafeAreaChanges(RectTransform panel)
    {
        var band = Node.Rect;
        if (position == SafeAreaBackgroundPosition.Down)
        {
            band.AnchorMax = band.AnchorMax with { Y = panel.AnchorMin.Y };
            return;
        }

        band.AnchorMin = band.AnchorMin with { Y = panel.AnchorMax.Y };
        PerspectiveCamera.Main?.Node.Get<MainCamera>()?.NotchOffset = band.AnchorMax.Y - band.AnchorMin.Y;
    }
}
