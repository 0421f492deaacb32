namespace Velmora.UI.Theme;

/// <summary>The tabs of one strip, of which one is lit. It starts on the first.</summary>
public sealed class TabBar : Component
{
    internal TabBar(IReadOnlyList<ProductionTabButton> tabs)
    {
        Tabs = tabs;
        Selected = 0;
    }

    public IReadOnlyList<ProductionTabButton> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
            {
                Tabs[i].SetButtonActive(i == value);
            }
        }
    }
}
