/*
 * Builds the button that shows a speed level, with a bright face and a swaying arrow while an
 * upgrade is possible. SetLevel sets the text, the face and the arrow together, and SetActiving
 * colours the rim on its own. The caller works out canUpgrade and has to call SetLevel again when
 * it changes, since nothing is polled here.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>Shows a machine's speed level, and beckons while the next one can be paid for.</summary>
public sealed class ProductionLevelButton : Component
{
    private const float BobHeight = 5;

    private ButtonView _view = null!;
    private Node _highlighIcon = null!;
    private Image _activeRim = null!;

    public static Node Create(Action tapped) => new ProductionLevelButton().Build(tapped);

    public void SetLevel(int level, bool canUpgrade)
    {
        _view.Label.Bind(() => $"{Localization.Translate(LocalizeTermDefine.Level)} {level}");
        _view.Face = canUpgrade ? Face.Dizivov : Face.Dark;
        _highlighIcon.Active = canUpgrade;
    }

    public void SetActiving(bool activing) => _activeRim.Color = activing ? Palette.Text : Color.Clear;

    /// <summary>
    /// Moves the arrow around a height of 18: t of 0 gives 13, 0.5 gives 18 and 1 gives 23.
    /// </summary>
    private void RunHighlightAnim(float t) => _highlighIcon.Rect.AnchoredY = 18 + float.Lerp(-BobHeight, BobHeight, t);

    private Node Build(Action tapped) =>
        DizivovButton(null, tapped)
            .Size(250, 96)
            .MinWidth(250)
            .Ref(out _view)
            .Outlined(Color.Clear, out _activeRim)
            .With(Stack(Icon(Shapes.Disc, 48, Palette.Go), Icon(Icons.Up, 36, Palette.Night))
                .Anchor(Anchors.TopRight, 12)
                .Hidden()
                .With(new Sway(1, RunHighlightAnim))
                .Named("Level affordable")
                .Ref(out _highlighIcon))
            .With(this)
            .Named("Speed level");
}
