using System.Collections;

namespace Velmora.UI.Menus;

/// <summary>The animation of a panel that grows out of its pivot and shrinks back into it, with the map left in sight.</summary>
public static class PanelZoom
{
    private const float GrowSeconds = 0.2f;
    private const float ShrinkSeconds = 0.1f;

    public static void GiveTo(Menu menu, Node panel)
    {
        menu.ShowAction = (_, _, onScreen, _) => Zoom(menu, panel, onScreen, from: 0, to: 1, GrowSeconds);
        menu.HideAction = (_, onScreen, _, _) => Zoom(menu, panel, onScreen, from: panel.LocalScale.X, to: 0, ShrinkSeconds);
    }

    private static IEnumerator Zoom(Menu menu, Node panel, Vector2 position, float from, float to, float seconds)
    {
        menu.Node.Rect.AnchoredPosition = position;
        panel.LocalScale = new Vector3(from);
        yield return menu.Motion = panel.TweenScale(to, seconds);
    }
}
