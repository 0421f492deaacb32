namespace Velmora.UI.Theme;

/// <summary>The tabs of one strip, of which one is lit. It starts on the first.</summary>
public sealed class TabBar : Component
{
    internal TabBar(IReadOnlyList<TabView> tabs)
    {
        Tabs = tabs;
        Selected = 0;
    }

    public IReadOnlyList<TabView> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
            {
                Tabs[i].IsLit = i == value;
            }
        }
    }
}

/// <summary>One tab.</summary>
public sealed class TabView : Component
{
    internal TabView(Button button, Image highlight, Label label)
    {
        (Button, Highlight, Label) = (button, highlight, label);
        IsLit = false;
    }

    public Button Button { get; }

    public Image Highlight { get; }

    public Label Label { get; }

    public bool IsLit
    {
        get;
        set
        {
            field = value;
            (Highlight.Color, Label.Color) = value ? (Palette.Raised, Palette.Go) : (Color.Clear, Palette.Muted);
        }
    }
}
