using Kelvasse.UI;
using Velmora.Data.Astronauts;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements;

/// <summary>A traveler's traits side by side, each an icon with its factor.</summary>
public sealed class TraitStrip(Axis pairing) : Component
{
    /// <param name="pairing">Whether a factor stands beside its icon or under it.</param>
    public static Node Build(Axis pairing) =>
        Row().Spacing(14).Justify(pairing == Axis.Vertical ? Align.Center : Align.Start).With(new TraitStrip(pairing));

    public void Show(AstronautData traveler, int multiplier)
    {
        Node.DestroyChildren();
        foreach (var trait in traveler.GetTraitData())
        {
            var icon = Icon(DepositStat.Of(trait.Trait).Icon, 36, Palette.Science);
            var factor = Caption().FontSize(Metrics.SmallestText).Bold().Centered().Tint(Palette.Text)
                .Showing(DepositStat.StrengthText(trait.TraitStrength * multiplier));
            Node.AddChild(pairing == Axis.Vertical ? Column(icon, factor).Spacing(0) : Row(icon, factor).Spacing(2));
        }
    }
}
