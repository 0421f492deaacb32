/*
 * Lays out the guide as a scrolling list with one card per topic, in the order written here; the
 * cards hold term names, and the texts come from the localization.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

public sealed partial class GuidePopup
{
    private const float PictureSize = 104;

    protected override Node Build() =>
        Popup("How to play", ClosePopup,
            ScrollList(
                    Topic("ores/copper", "Mine"),
                    Topic("currency/cash", "Sell"),
                    Topic("icons/missions", "Missions"),
                    Topic("art/hand", "Controls"),
                    Topic("research/explorer", "Research"),
                    Topic("alloys/gold-ingot", "Refine"),
                    Topic("travelers/pip", "Crew"),
                    Topic("boosts/mining", "Boosts"),
                    Topic("art/away", "Away"),
                    Topic("planets/cindara", "Travel"))
                .Height(1400));

    /// <summary>
    /// The name is part of two terms: "Mine" gives the heading "Guide/Mine" and the body
    /// "Guide/Mine/Text", so renaming a topic means renaming both.
    /// </summary>
    private static Node Topic(string picture, string name) =>
        CardRow(
            Picture(Icons.Named(picture), PictureSize).AlignSelf(Align.Start),
            Column(Heading($"Guide/{name}").Tint(Palette.Go), Body($"Guide/{name}/Text").FontSize(32).Wrap()).Spacing(6).Grow());
}
