/*
 * Draws a research picture inside a ring, built as a stack of discs with a small mark at its left
 * side. Create is the way in: it builds the nodes, which fills the private fields, and then sets
 * the sprite and the look. From then on the Look setter alone decides ring, filling, mark, greying
 * and glow together, so a look can change at any time without a rebuild.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

public enum ResearchLook
{
    Locked,
    Available,
    Affordable,
    Researched,
}

/// <summary>A research picture in a ring. Each look has its own mark as well as its own colour.</summary>
public sealed class ResearchMedallion : Component
{
    /// <summary>
    /// The filling is 14 smaller across than the ring's disc, which leaves a rim 7 wide; the glow
    /// is twice this size, so it shows outside the ring.
    /// </summary>
    public const float Diameter = 124;

    private Node _objHighlight = null!;
    private Image _circleImage = null!;
    private Image _filler = null!;
    private Image _picture = null!;
    private Greyed _greyed = null!;
    private Image _markDisc = null!;
    private Image _mark = null!;

    public Sprite? Sprite
    {
        get => _picture.Sprite;
        set => _picture.Sprite = value;
    }

    public ResearchLook Look
    {
        get;
        set
        {
            field = value;
            var isLocked = value == ResearchLook.Locked;
            (_circleImage.Color, _filler.Color, _mark.Sprite) = value switch
            {
                ResearchLook.Locked => (Palette.Line, Palette.Ground, Icons.Lock),
                ResearchLook.Available => (Palette.Science, Palette.CardHigh, null),
                ResearchLook.Affordable => (Palette.Go, Color.Hex(0x0F5A55), Icons.Up),
                _ => (Palette.Rank, Color.Hex(0x6B5320), Icons.Check),
            };
            (_markDisc.Color, _mark.Color) = (_circleImage.Color, isLocked ? Palette.Text : Palette.Night);
            (_greyed.Enabled, _picture.Alpha) = (isLocked, isLocked ? 0.5f : 1);
            // Available is the one look without a mark, so its disc is hidden too. The test reads
            // the sprite chosen above and must stay after it.
            _markDisc.Node.Active = _mark.Sprite is not null;
            _objHighlight.Active = value == ResearchLook.Affordable;
        }
    }

    public static ResearchMedallion Create(Sprite? picture = null, ResearchLook look = ResearchLook.Locked)
    {
        var medallion = new ResearchMedallion();
        // Build has to come first, because the Sprite and Look setters write to images that exist
        // only once Build has filled the fields.
        medallion.Build().With(medallion);
        (medallion.Sprite, medallion.Look) = (picture, look);
        return medallion;
    }

    private Node Build() =>
        Stack(
                Glow(Palette.Go, Diameter * 2).Ref(out _objHighlight).Ref(out Image glow)
                    .With(new Sway(0.7f, t => glow.Alpha = float.Lerp(0.45f, 1, t))),
                Icon(Shapes.Disc, Diameter).Ref(out _circleImage),
                Icon(Shapes.Disc, Diameter - 14).Ref(out _filler),
                Picture(null, 88).Ref(out _picture).With(out _greyed),
                Icon(Shapes.Disc, 48).Ref(out _markDisc).Anchor(Anchors.Left, -22, -8)
                    .With(Icon(null, 34).Anchor(Anchors.Center).Ref(out _mark)))
            .Size(Diameter)
            .Named("Medallion");
}
