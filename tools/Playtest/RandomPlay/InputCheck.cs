using Velmora.Camera;
using Velmora.Engine.Input;

namespace Velmora.Playtest.RandomPlay;

/// <summary>
/// From wherever the game is, taps alone lead back to the map: through the gate, a tutorial and any popups. There a screen
/// opens and closes and the map can be dragged.
/// </summary>
internal sealed class InputCheck(Computer computer, Random random, Journal journal)
{
    private const int MostTaps = 120;
    private const double SettleSeconds = 0.6;

    private static readonly HashSet<string> Exits =
        ["Close", "OK", "Back to work", "Accept gift", "Decline offer", "Later", "Rank-up celebration"];

    private readonly Eye _eye = new(computer, random);
    private bool _hasOpened;
    private bool _hasDragged;

    public static bool IsExit(Node node) => Exits.Contains(node.Name);

    public void Run()
    {
        journal.Note("-- back to the map --");

        // Popups and tutorials come unasked, also in the middle of this, so each turn looks afresh at what is open.
        for (var taps = 0; !_hasDragged; taps++)
        {
            if (taps == MostTaps)
            {
                var open = string.Join(", ", _eye.OpenMenus.Select(menu => menu.GetType().Name));
                throw new CheckFailedException(
                    $"The game no longer takes input. Open: [{open}]; tutorial step: {computer.Tutorial?.CurrentTutorialStep}; "
                    + $"texts: {string.Join(" | ", computer.Game.VisibleTexts)}");
            }

            TakeTurn();
            computer.Play(SettleSeconds);
        }
    }

    private void TakeTurn()
    {
        var top = _eye.OpenMenus.FirstOrDefault();
        if (!computer.IsPlaying || computer.Game.Ads.IsShowing)
        {
            Tap(_eye.Control());
        }
        else if (computer.Tutorial is not null)
        {
            Tap(_eye.TutorialHand() ?? new Target(Eye.Screen.Center, "the middle"));
        }
        else if (top is not null)
        {
            Tap(_eye.Control(top.Node, IsExit) ?? _eye.Control(isWanted: IsExit) ?? OresButton() ?? _eye.Control());
        }
        else if (!_hasOpened)
        {
            Tap(OresButton());
            _hasOpened = MenuService.Current.CurrentMenu is ResourcesMenu;
        }
        else
        {
            DragMap();
        }
    }

    private Target? OresButton() => _eye.Control(MenuService.Current.GetMenu<SharedMenu>().Node, node => node.Name == "Ores");

    private void Tap(Target? target)
    {
        journal.Note($"tap {target?.ToString() ?? "nothing: no way on is in reach"}");
        if (target is { Point: var point })
        {
            computer.Hand.Tap(point);
        }
    }

    private void DragMap()
    {
        var camera = MainCamera.Current!.Node;
        var before = camera.Position;
        var to = random.PointIn(Eye.Screen);
        journal.Note("drag the map");
        InputState.Current.QueuePress(Eye.Screen.Center);
        computer.Step();
        var wasAtRest = camera.Position == before;
        InputState.Current.QueueMove(to);
        computer.Step();

        // Only what happens under the finger counts: a flight, from before or set off by the release, moves the camera too.
        _hasDragged = wasAtRest && camera.Position != before;
        InputState.Current.QueueRelease(to);
        computer.Step();
    }
}
