/*
 * Shows one ore of a deposit as a row. Name, picture and yield are written only when firstTime is
 * set; rate and mined amount are compared with the last values on each call and rewritten when
 * they differ.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>One ore of a deposit: its share, its rate and what is waiting for the ship.</summary>
public sealed class OreDisplay : Component
{
    private Image _oreImage = null!;
    private Label _oreName = null!;
    private Label _oreYield = null!;
    private Label _oreRate = null!;
    private Label _oreMined = null!;
    private float _rate;
    private double _mined;

    /// <summary>
    /// Build attaches the component to its node, and Require fetches it back from there.
    /// </summary>
    public static OreDisplay Create(Node parent) => parent.AddChild(new OreDisplay().Build()).Require<OreDisplay>();

    public void UpdateDisplayValues(DepositState deposit, int index, bool firstTime)
    {
        var share = deposit.Type.Ores[index];
        if (firstTime)
        {
            (_oreImage.Sprite, _oreName.Term) = (share.Ore.Image, share.Ore.Name);
            _oreYield.Text = DisplayFormat.DisplayPercent(share.Yield);
        }

        // The deposit's rate is split by yield: a rate of 10 and a yield of 0.25 give this ore
        // 2.5.
        var rate = deposit.GetMineRate() * share.Yield;
        // Both last values start at 0, so without firstTime an ore with a rate of 0 would never
        // get its text.
        if (firstTime || rate != _rate)
        {
            (_rate, _oreRate.Text) = (rate, DisplayFormat.DisplayRate(rate));
        }

        // A locked deposit from an older save may list fewer ores until it is bought.
        var mined = index < deposit.Mined.Length ? deposit.Mined[index].Amount : 0;
        if (firstTime || mined != _mined)
        {
            _mined = mined;
            _oreMined.Write($"{DisplayFormat.Shorten(mined)}");
        }
    }

    private Node Build() =>
        Row(
            Picture(null, 60).Ref(out _oreImage),
            Body().FontSize(32).Bold().Grow().Ref(out _oreName),
            Caption().RightAligned().Width(80).Ref(out _oreYield),
            Figure().FontSize(32).Tint(Palette.Go).Width(184).Ref(out _oreRate),
            Figure().FontSize(32).Width(132).Ref(out _oreMined))
            .Spacing(12)
            .With(this)
            .Named("Ore");
}
