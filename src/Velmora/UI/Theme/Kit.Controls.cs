namespace Velmora.UI.Theme;

public static partial class Kit
{
    private const float KnobSize = 52;

    /// <summary>A strip of equal tabs with a <see cref="TabBar"/>. A tap only reports; the screen selects.</summary>
    public static Node Tabs(Action<int> tapped, params IEnumerable<string> terms) =>
        TabStrip(terms.Select((term, index) => Tab(term, () => tapped(index))));

    /// <summary>The same strip around tabs that were made one by one.</summary>
    public static Node TabStrip(params IEnumerable<Node> tabs)
    {
        var strip = Row(tabs).Spacing(0).Height(96).Background(Palette.Night.Shade(0.8f), Shapes.Round).Named("Tabs");
        return strip.With(new TabBar([.. strip.GetAllInChildren<ProductionTabButton>()]));
    }

    public static Node Tab(string? term, Action? tapped)
    {
        var highlight = new Image(Shapes.Round) { Inset = new Edges(6), BorderScale = 0.8f };
        var tab = Stack(Heading(term).FontSize(36).Centered().Ref(out Label label)).Padding(16, 6).With(highlight).OnTap(tapped);
        return tab.With(new ProductionTabButton(tab.Require<Button>(), highlight, label)).Grow().Named(term ?? "Tab");
    }

    /// <summary>An on and off switch with a <see cref="Toggle"/>.</summary>
    public static Node Switch(Action<bool>? changed)
    {
        var track = new Image(Shapes.Pill) { Inset = new Edges(0, 10) };
        var toggle = new Toggle(changed);
        var knob = Icon(Shapes.Disc, KnobSize).Anchor(Anchors.Center).Ref(out Image disc);
        var view = new SwitchView(toggle, track, disc);
        return Layer(knob).Size(128, Metrics.Target).With(track).With(toggle).With(view).Named("Switch");
    }

    /// <summary>A track and a knob with a <see cref="Slider"/>.</summary>
    public static Node SliderBar(Action<float>? changed)
    {
        var knob = Stack(Icon(Shapes.Disc, KnobSize + 16, Palette.Night), Icon(Shapes.Disc, KnobSize + 4)).Size(KnobSize + 16);
        var track = ProgressBar(out var fill).Tint(Palette.Line).With(knob);
        var slider = new Slider(track.Rect, fill, knob.Rect);
        slider.Changed += changed;
        return Stack(track).Padding(KnobSize / 2, 0).Height(Metrics.Target).With(new HitArea()).With(slider).Named("Slider");
    }

    /// <summary>A box to type a line into, with a <see cref="TextInput"/>.</summary>
    public static Node TextField(string? placeholder = null)
    {
        var hint = Body(placeholder).Tint(Palette.Muted);
        var caret = new Node("Caret").Background(Palette.Go).Size(3, 44).Anchor(Anchors.Left);
        var line = Body().Ref(out Label label).With(caret);
        return Stack(Layer(hint, line).With(new Clip()))
            .Padding(Metrics.CardPadding, 0)
            .Height(Metrics.ButtonHeight)
            .Background(Palette.Night, Shapes.Round)
            .Outlined(Palette.Line)
            .With(new TextInput(label, hint, caret))
            .Named("Text field");
    }
}
