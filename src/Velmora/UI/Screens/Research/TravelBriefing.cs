/*
 * Shows the next planet, the rank it requires, its relics and a warning about what travel resets.
 * ResearchPopup places the card once through Build and calls Show whenever it is filled with a
 * node, so Build must have run before. For other nodes, or with no planet left, Show hides the
 * card and leaves its old contents alone.
 */
using Velmora.Data.Research;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.Popups;

/// <summary>What to know before leaving a planet: where to, at which rank, and what is left behind.</summary>
internal sealed class TravelBriefing
{
    private Node _node = null!;
    private Image _planet = null!;
    private Label _name = null!;
    private Label _rank = null!;
    private Label _relics = null!;

    public Node Build() =>
        Card(
                Row(
                    Picture(null, 112).Ref(out _planet),
                    Column(Heading().Ref(out _name), Body().FontSize(30).Ref(out _rank)).Spacing(4).Grow(),
                    Amount(Icons.Dizivov).Ref(out _relics)),
                Divider(),
                Row(
                    Stack(Icon(Icons.Warning, 64, Palette.Alert)).Width(112),
                    Body("Travel resets your cash, deposits, resources, research, slots and recipes.")
                        .FontSize(30)
                        .Wrap()
                        .Grow()))
            .Named("Travel briefing")
            .Ref(out _node);

    /// <summary>Hides when the node is of another kind, or there is nowhere left to go.</summary>
    public void Show(Planetary? travel, GameState state)
    {
        _node.Active = travel is not null && Planetary.HasDestination(state);
        if (travel is not null && _node.Active)
        {
            // The next planet is the one after the current galaxy: at index 2 it is Planets[3].
            // This is reached only when HasDestination has said that there is one.
            var (planet, rank) = (state.Config.Planets[state.GalaxyIndex + 1], travel.RequiredRank(state));
            (_planet.Sprite, _name.Text, _relics.Text) = (planet.Image, planet.Name, $"+{planet.Relics}");
            _rank.Bind(() => StaticUtils.SafeFormat(Localization.Translate("Needs rank {0} (yours: {1})"), rank, state.Rank));
            // Having exactly the required rank is enough. The colour is decided once per Show.
            _rank.Color = state.Rank >= rank ? Palette.Go : Palette.Alert;
        }
    }
}
