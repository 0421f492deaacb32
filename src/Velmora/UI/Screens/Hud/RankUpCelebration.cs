/*
 * Plays a 2.2 second animation for a new rank over nodes that are built once and reused. Play
 * shows the node and runs one linear tween, which hands its progress from 0 to 1 to Pose. Pose
 * works out every position, angle, scale and opacity from that number alone, so no state is
 * carried between frames. End hides the node again, whether the tween completes or the backdrop is
 * tapped.
 */
using static Velmora.UI.Theme.Kit;

namespace Velmora.UI;

/// <summary>The fanfare of a new rank: a trophy in turning rays under a shower of confetti. A tap cuts it short.</summary>
public sealed class RankUpCelebration : Component
{
    private const float Seconds = 2.2f;
    private const int ConfettiCount = 56;
    private const float Gravity = 1100;
    private const float GoldenAngle = 2.39996f;

    private static readonly Color[] Colors = [Palette.Rank, Palette.Go, Palette.Dizivov, Palette.Science, Palette.Alert];

    private readonly Node[] _confetti = [.. Enumerable.Range(0, ConfettiCount).Select(Scrap)];
    private CanvasGroup _fade = null!;
    private Node _rays = null!;
    private Node _emblem = null!;
    private Label _rank = null!;

    public static RankUpCelebration Create()
    {
        var celebration = new RankUpCelebration();
        celebration.Build().With(celebration);
        return celebration;
    }

    public static string RankText(int rank) => StaticUtils.SafeFormat(Localization.Translate("RANK {0}"), rank);

    /// <summary>
    /// Can be called during an earlier run: the old tween is killed first, or two tweens would pose
    /// the same nodes. Pose(0) then makes the node transparent, so the last frame of the previous
    /// run does not show.
    /// </summary>
    public void Play(int rank)
    {
        _rank.Text = RankText(rank);
        Node.Active = true;
        Node.MoveToFront();
        Node.KillTweens();
        Pose(0);
        Tween.Progress(Node, Seconds, Pose).SetEase(Ease.Linear).OnComplete(End);
        UISoundType.StorePurchaseSuccess.Play();
    }

    /// <summary>
    /// Shape goes by index modulo 3 and colour by index modulo 5, so a pairing of the two repeats
    /// only after 15 scraps.
    /// </summary>
    private static Node Scrap(int index) =>
        (index % 3 == 0 ? Icon(Icons.Sparkle, 60) : new Node("Confetti").Background(Color.White).Size(18, 34))
            .Tint(Colors[index % Colors.Length])
            .Anchor(Anchors.Center);

    // The trophy stands in the very middle, so that the rewards' icons burst out around it and leave the words free.
    private Node Build() =>
        Layer(
                Icon(Icons.Rays, 1400, Palette.Rank.WithAlpha(0.5f)).Anchor(Anchors.Center).Ref(out _rays),
                Layer(_confetti).PassThrough(),
                Layer(
                        Title("New rank!").FontSize(88).Shadowed().Anchor(Anchors.Center, y: 310),
                        Stack(
                                Icon(Shapes.Disc, 400, Palette.Rank),
                                Icon(Shapes.Disc, 368, Palette.Ground),
                                Icon(Icons.Trophy, 230, Palette.Rank))
                            .Anchor(Anchors.Center),
                        Title().FontSize(140).Tint(Palette.Rank).Shadowed().Anchor(Anchors.Center, y: -330).Ref(out _rank))
                    .Ref(out _emblem))
            .Background(Palette.Night.WithAlpha(0.96f))
            .Fill(new Edges(0, Metrics.TopBarHeight, 0, Metrics.BottomBarHeight))
            .OnBackdropTap(End)
            .With(out _fade)
            .Named("Rank-up celebration")
            .Hidden();

    private void End()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    private void Pose(float progress)
    {
        var time = progress * Seconds;
        // Fades in over the first 0.12 seconds and out over the last 0.35; in between both
        // quotients exceed 1 and are clamped. At 2.025 seconds, 0.175 / 0.35 gives an alpha of
        // 0.5.
        _fade.Alpha = Math.Clamp(Math.Min(time / 0.12f, (Seconds - time) / 0.35f), 0, 1);
        _emblem.LocalScale = new Vector3(Ease.OutBack.Evaluate(Math.Min(1, time / 0.45f)));
        _rays.LocalRotation = Rotations.Euler(0, 0, time * -25);

        // The golden angle spreads the scraps evenly, with no two on one line.
        var reach = 1 - MathF.Exp(-3 * time);
        for (var i = 0; i < _confetti.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // Scrap 0 flies out to 200 and scrap 55 to 695, with the vertical part stretched by
            // 1.3. Reach climbs quickly and then levels off, at about 0.95 after one second.
            var burst = new Vector2(cos, sin * 1.3f) * reach * (200 + (i * 9));
            // The fall is added to the burst: 100 above the centre at the start, and 665.5 lower
            // by 2.2 seconds.
            _confetti[i].Rect.AnchoredPosition = burst + new Vector2(0, 100 - (Gravity * time * time / 8));
            _confetti[i].LocalRotation = Rotations.Euler(0, 0, (i * 40) + (time * cos * 500));
        }
    }
}
