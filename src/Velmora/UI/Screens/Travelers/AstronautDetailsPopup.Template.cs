/*
 * Lays out the traveler details popup and plays its promotion effects. Build creates the nodes and
 * stores them in fields, which Populate and ShowProgress fill later. TraitRow makes the rows that
 * ShowProgress adds to _traits, and names their figures so that Celebrate can find them. Celebrate
 * makes the main parts pop and sends sparks out through Fling, which removes each one when its
 * animation ends.
 */
using Kelvasse.UI;
using Velmora.Data.Astronauts;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class AstronautDetailsPopup
{
    /// <summary>
    /// An even number, so large and small sparks still alternate where the ring closes: seven of
    /// each, about 25.7 degrees apart.
    /// </summary>
    private const int Sparkles = 14;

    private Label _astronautName = null!;
    private Image _halo = null!;
    private PortraitView _portrait = null!;
    /// <summary>
    /// An empty layer that fills the portrait area and comes last in the stack; Fling adds its
    /// sparks here.
    /// </summary>
    private Node _fireworks = null!;
    private Image _rarityBG = null!;
    private Label _astronautRarity = null!;
    private Label _levelText = null!;
    private Node _depositNumber = null!;
    private Label _depositNumberText = null!;
    private Node _traits = null!;
    /// <summary>
    /// Shares one column of fixed height with _promotion and _maxLevel. ShowProgress shows this one
    /// when neither of the others applies, and the popup keeps its size as they change places.
    /// </summary>
    private Node _progress = null!;
    private Image _progressBarImage = null!;
    private Label _progressText = null!;
    private Node _promotion = null!;
    private PriceView _promoteBtn = null!;
    private Node _maxLevel = null!;

    protected override Node Build() =>
        Popup(null, ClosePopup,
            Stack(
                Icon(Icons.Rays, 640).Anchor(Anchors.Center).With(new AutoRotation(-0.12f)).Ref(out _halo),
                Portrait(420).Ref(out _portrait),
                Layer().Fill().Ref(out _fireworks))
                .Height(460),
            Row(
                Row(Heading().FontSize(34).Tint(Palette.Night).Ref(out _astronautRarity))
                    .Padding(32, 0)
                    .Height(64)
                    .Background(Color.White, Shapes.Pill)
                    .Ref(out _rarityBG),
                Pill(null, Palette.Rank).Ref(out _levelText),
                Row(Icon(Icons.Ore, 48, Palette.Go), Heading().FontSize(34).Tint(Palette.Go).Ref(out _depositNumberText))
                    .Spacing(8)
                    .Ref(out _depositNumber))
                .Justify(Align.Center),
            Well().Spacing(Metrics.Gap).Padding(Metrics.Margin, Metrics.CardPadding).Ref(out _traits),
            Column(
                Column(Body().Centered().Ref(out _progressText), ProgressBar(out _progressBarImage, Palette.Science, 30))
                    .Ref(out _progress),
                Row(
                    Heading("Promote").Grow(),
                    PriceButton(OnPromote, Icons.Science, Face.Science).Width(360).Named("Promote").Ref(out _promoteBtn))
                    .Ref(out _promotion),
                Row(Icon(Icons.Trophy, 64, Palette.Rank), Heading("Highest level reached").Tint(Palette.Rank))
                    .Justify(Align.Center)
                    .Ref(out _maxLevel))
                .Height(Metrics.ButtonHeight))
            .Ref(out _astronautName);

    /// <summary>
    /// A rarity outside the four named ones gets a neutral grey instead of an exception.
    /// </summary>
    private static Color RarityColor(RarityType rarity) => rarity switch
    {
        RarityType.Common => Color.Hex(0x7F7F7F),
        RarityType.Rare => Color.Hex(0x00C2FF),
        RarityType.Epic => Color.Hex(0xE100FF),
        RarityType.Legendary => Color.Hex(0xFFCB00),
        _ => new Color(0.5f, 0.5f, 0.5f),
    };

    /// <summary>
    /// With next null, the arrow and second figure are hidden, and strength merely stands in so
    /// that the hidden text has a value. The name "Strength" is what Celebrate searches for;
    /// renaming it would break the lookup there.
    /// </summary>
    private static Node TraitRow(DepositStat stat, float strength, float? next) =>
        Row(
            Icon(stat.Icon, 60, Palette.Science),
            Body(stat.Term).Grow(),
            Figure().Showing(DepositStat.StrengthText(strength)).Named("Strength"),
            Row(
                Icon(Icons.ArrowRight, 44, Palette.Muted),
                Figure().Tint(Palette.Go).Showing(DepositStat.StrengthText(next ?? strength)).Grow())
                .Width(190)
                .Shown(next is not null));

    private void Celebrate()
    {
        _portrait.Node.Pop(1.2f, 0.5f);
        _halo.Node.Pop(1.9f, 0.9f);
        // Pops the parent of the label, so that what surrounds the level text moves with it.
        _levelText.Node.Parent!.Pop(1.5f, 0.5f);
        foreach (var row in _traits.Children)
        {
            row.Find("Strength")!.Pop(1.7f, 0.6f);
        }

        // With no distance to travel, the glow stays in the center and just fades.
        Fling(Icon(Icons.Glow, 900), Vector2.Zero, 0.45f);
        for (var i = 0; i < Sparkles; i++)
        {
            // Spreads the sparks evenly around a circle. Spark 0 is large and flies to (420, 0);
            // spark 1 is small, with a reach of 320, and ends near (288, 139).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparkles);
            var (size, reach, color) = i % 2 == 0 ? (110, 420, Palette.Rank) : (70, 320, Palette.Text);
            Fling(Icon(Icons.Sparkle, size, color), new Vector2(cos, sin) * reach, 1);
        }
    }

    private void Fling(Node spark, Vector2 to, float seconds)
    {
        _fireworks.AddChild(spark.Anchor(Anchors.Center).Ref(out Image image));
        // Position grows evenly with t while the fade starts late: halfway through, a spark has
        // covered half its path and still has an alpha of 0.875. Destroying it at the end keeps
        // the layer from filling up over repeated promotions.
        Tween.Progress(spark, seconds, t => (spark.Rect.AnchoredPosition, image.Alpha) = (to * t, 1 - (t * t * t)))
            .OnComplete(spark.Destroy);
    }
}
