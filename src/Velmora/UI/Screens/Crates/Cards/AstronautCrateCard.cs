/*
 * Shows one astronaut record as a crate prize. Init keeps the pool and rolls at once, and ReInit
 * draws from that same pool for later rounds. Restore goes past the pool and looks the saved
 * traveler up in the game state. Both ways end in Show, which changes the record and the face
 * together.
 */
using Velmora.Data.Astronauts;
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI.MenuElements;

/// <summary>One card of a traveler, picked among those of one rarity.</summary>
public sealed class AstronautCrateCard : CrateCard
{
    /// <summary>
    /// Filled by Init alone, so ReInit must not be called on a card that was only restored. The
    /// pool needs at least one record to draw from.
    /// </summary>
    private List<AstronautState> _astronauts = [];
    private PortraitView _portrait = null!;
    private Label _nameText = null!;
    private TraitStrip _traitIcons = null!;

    public AstronautState Astronaut { get; private set; } = null!;

    public int Quantity => 1;

    public void Init(List<AstronautState> pool)
    {
        _astronauts = pool;
        ReInit();
    }

    public override void ReInit() => Show(_astronauts[Dice.Next(_astronauts.Count)]);

    public override CratePrize ToPrize() =>
        new() { Kind = CrateCardKind.Astronaut, Asset = AssetIds.Of(Astronaut.Astronaut, AssetIds.Astronaut), Quantity = 1 };

    protected override void Restore(CratePrize prize)
    {
        var traveler = AssetIds.Find<AstronautData>(prize.Asset);
        // A traveler without a record falls back to the first one, so the card always has
        // something to show.
        Show(GameState.Astronauts.Find(record => record.Astronaut == traveler) ?? GameState.Astronauts[0]);
    }

    protected override Node[] BuildFace() =>
    [
        Portrait(216).Ref(out _portrait),
        Heading().FontSize(38).Centered().Ref(out _nameText),
        TraitStrip.Build(Axis.Vertical).Ref(out _traitIcons),
    ];

    private void Show(AstronautState record)
    {
        var traveler = record.Astronaut;
        (Astronaut, _nameText.Text) = (record, traveler.Name);
        _portrait.Show(traveler);
        _traitIcons.Show(traveler, multiplier: 1);
        Dress(Palette.Rarity(traveler.Rarity));
    }
}
