namespace Velmora.UI;

/// <summary>A tab that its screen lights and dims. Several stand in a <see cref="Kit.TabStrip"/>.</summary>
public sealed class ProductionTabButton : Component
{
    private readonly TabView _view;

    private ProductionTabButton(TabView view) => _view = view;

    public Button Button => _view.Button;

    /// <summary>The node is named after the term.</summary>
    public static Node Create(string term, Action tapped) =>
        Kit.Tab(term, tapped).Ref(out TabView view).With(new ProductionTabButton(view));

    public void SetButtonActive(bool state) => _view.IsLit = state;
}
