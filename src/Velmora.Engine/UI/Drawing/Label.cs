using System.Runtime.CompilerServices;
using Velmora.Engine.Graphics;
using Velmora.Engine.Text;

namespace Velmora.Engine.UI;

/// <summary>Rich text in a rectangle: a fixed <see cref="Text"/>, or a <see cref="Term"/> in the current language.</summary>
public sealed class Label(TextStyle style) : Graphic, ILayoutContent
{
    private const float ShadowDrop = 0.07f;

    private readonly TextLayout _layout = new();
    private string _text = "";
    private TextStyle _style = style;
    private string? _term;
    private Func<string>? _compose;
    private Language? _composedIn;

    /// <summary>What is shown. Setting it ends the binding to a term.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return _text;
        }
        set
        {
            (_compose, _term) = (null, null);
            Show(value);
        }
    }

    /// <summary>Shows the translation of a term, now and after each change of language.</summary>
    public string? Term
    {
        get => _term;
        set
        {
            if (_term != value)
            {
                Bind(TranslationOf(value));
                _term = value;
            }
        }
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            _style = value;
            Invalidate();
        }
    }

    /// <summary>Paints only the first characters, tags not counted, while all keep their places: for text being typed.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>A dark copy under the text, for reading it against a busy ground.</summary>
    public Color Shadow { get; set; }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout => ArrangeIn(Node.Rect.LocalRect);

    /// <summary>Shows what <paramref name="compose"/> gives, now and after each change of language.</summary>
    public void Bind(Func<string> compose)
    {
        (_compose, _composedIn, _term) = (compose, null, null);
        FollowLanguage();
    }

    /// <summary>Sets <see cref="Text"/>, but makes no string when it would read as it does already.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        Text = text.Text.SequenceEqual(_text) ? _text : text.Text.ToString();
        text.Clear();
    }

    public float MeasureWidth() => _layout.Measure(_text, _style).X;

    // An empty label keeps the height of a line, so that a layout does not jump when its text arrives.
    public float MeasureHeight(float width) =>
        Math.Max(_layout.Measure(_text, _style, width).Y, _style.Size * Font.Of(_style.Weight).LineHeight);

    protected internal override void Draw(DrawList list, Rect bounds, Color tint)
    {
        ArrangeIn(bounds);
        if (Shadow.A > 0)
        {
            _layout.Draw(list.Overlay, Color, new Vector2(0, -_style.Size * ShadowDrop), tint * Shadow, VisibleCharacters);
        }

        _layout.Draw(list.Overlay, Color, Vector2.Zero, tint, VisibleCharacters);
    }

    protected override void LateUpdate() => FollowLanguage();

    private static Func<string> TranslationOf(string? term) => () => Localization.Translate(term);

    private TextLayout ArrangeIn(Rect bounds)
    {
        _layout.Arrange(_text, _style, bounds);
        return _layout;
    }

    private void FollowLanguage()
    {
        if (_compose is not null && _composedIn != Localization.CurrentLanguage)
        {
            _composedIn = Localization.CurrentLanguage;
            Show(_compose());
        }
    }

    private void Show(string text)
    {
        if (_text != text)
        {
            _text = text;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        if (IsAttached)
        {
            Node.Rect.InvalidateLayout();
        }
    }
}
