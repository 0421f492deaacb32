/*
 * Turns delivery events into labels, and lets those of one deposit rise together. ShowOre takes a
 * label from the pool, fills it and adds it to the deposit's group; the first label of a group
 * also schedules InitParticleLifeCycle. That routine waits, takes the group out of _oreDeposit,
 * claims ground for it, moves it along the config's curves and hands the labels back to the pool.
 * Initialize has to run first, since it finds the services, makes the container and subscribes.
 */
using System.Collections;
using Velmora.View;

namespace Velmora.Scripts.UI;

/// <summary>Lets a stack of labels rise over the base when a ship unloads, one for each ore that it brought.</summary>
public sealed class FloatingDeliveryInfo : IDisposable
{
    private const float DistanceFromBase = 3;

    /// <summary>
    /// Inactive labels that wait for reuse. When ShowOre finds none it creates one, which joins
    /// this queue after its flight, so the pool grows to the largest number in use at once.
    /// </summary>
    private readonly Queue<FloatingInfoElement> _unusedElements = [];
    private readonly DeliverySpots _spots = new();

    // The labels of an unloading, gathered until their routine starts them together.
    private readonly Dictionary<DepositState, List<FloatingInfoElement>> _oreDeposit = [];
    private MainThread _mainThread = null!;
    private GameConfig _gameConfig = null!;
    private GameState _state = null!;
    private GameEvents _events = null!;
    private Node _container = null!;

    public bool IsMainThread => _mainThread.IsCurrent;

    public void Initialize(Node container)
    {
        var services = ServiceLocator.Instance;
        _gameConfig = services.Require<GameConfig>();
        _state = services.Require<GameState>();
        _events = services.Require<GameEvents>();
        _mainThread = Runtime.Current.MainThread;
        // CreateElement adds to this container, so it must exist before the loop below fills the
        // pool.
        _container = container.AddChild(new Node("FloatingParticlesContainer"));
        _events.Resources.Delivered += ShowOre;
        _events.Application.Quit += Dispose;
        for (var i = 0; i < _gameConfig.DefaultFloatingInfoElementsInstances; i++)
        {
            _unusedElements.Enqueue(CreateElement());
        }
    }

    public void ShowOre(IResourceItem resourceItem, double amount, DepositState depositState)
    {
        // A ship that arrives exactly at the limit gets no label either: 30 units at speed 10 take
        // 3, which a limit of 3 still hides.
        if (!IsMainThread || amount == 0 || GetTimeOnReach(depositState) <= _gameConfig.MaxTravelTimeToHideFloatingInfo)
        {
            return;
        }

        var element = _unusedElements.TryDequeue(out var unused) ? unused : CreateElement();
        element.ChangeVisuals(resourceItem.Image, DisplayFormat.DisplayAmount(amount));
        element.Node.Position = GetPosition(depositState);
        if (_oreDeposit.TryGetValue(depositState, out var group))
        {
            group.Add(element);
        }
        else
        {
            // The routine gets the very list that the dictionary holds, so labels added before it
            // wakes still join its flight.
            _oreDeposit[depositState] = group = [element];
            ServiceLocator.Instance.Require<IScheduler>().Schedule(InitParticleLifeCycle(depositState, group));
        }
    }

    public void Dispose()
    {
        _events.Resources.Delivered -= ShowOre;
        _events.Application.Quit -= Dispose;
    }

    private float GetTimeOnReach(DepositState deposit) =>
        Vector3.Distance(_gameConfig.ShipPosition, deposit.Position) / deposit.GetShipSpeed();

    /// <summary>
    /// Animate later overwrites Y with the curve's height, so X and Z are what lasts of this
    /// position.
    /// </summary>
    private Vector3 GetPosition(DepositState deposit) =>
        (deposit.Position - _gameConfig.ShipPosition).Direction() * DistanceFromBase;

    private FloatingInfoElement CreateElement()
    {
        var node = _gameConfig.FloatingInfoElement();
        // Stays hidden until the first Animate, because ShowOre fills and places a label before
        // its flight starts.
        node.Active = false;
        return _container.AddChild(node).Require<FloatingInfoElement>();
    }

    // A replay steps this on its worker thread, which must leave the scene alone.
    private IEnumerator InitParticleLifeCycle(DepositState depositState, List<FloatingInfoElement> elements)
    {
        // Yields at least once, so that the other ores of the same unloading can join the group
        // first.
        do
        {
            yield return null;
        }
        while (!IsMainThread);

        // From here on a delivery from this deposit starts a new group. Were the entry left in
        // place, its label would join a flight whose patch was measured without it, and later ones
        // would join a list that no routine moves.
        _oreDeposit.Remove(depositState);
        if (HasCurves())
        {
            UISoundType.DropOffOreToMothership.Play();
            var patch = Spread(elements);
            // Counted in ticks, as DeltaTime is: a curve of 2 seconds gives 20,000,000. With a
            // duration of zero the loop is skipped and the labels never appear.
            var life = (long)(_gameConfig.FloatingInfoUpMovement.Duration * TimeSpan.TicksPerSecond);
            for (var elapsed = _state.DeltaTime; elapsed < life; elapsed += _state.DeltaTime)
            {
                // Steps on a worker still count towards the lifetime; they just don't move
                // anything.
                if (IsMainThread)
                {
                    Animate(elements, (float)elapsed / TimeSpan.TicksPerSecond);
                }

                yield return null;
            }

            // The last step may fall on a worker, so the release is handed to the main thread, as
            // is the return of the labels below.
            _mainThread.Run(() => _spots.Release(patch));
        }

        _mainThread.Run(() => UnregisterElements(elements));
    }

    /// <summary>
    /// Without the rising curve there is no flight, and the routine goes straight to returning the
    /// labels. A missing hide curve is merely logged, and Animate then keeps them opaque.
    /// </summary>
    private bool HasCurves()
    {
        if (_gameConfig.FloatingInfoUpMovement.IsEmpty)
        {
            Log.Error("Floating Info Up Animation on config not set.");
            return false;
        }

        if (_gameConfig.FloatingInfoHide.IsEmpty)
        {
            Log.Info("Floating Info Hide Animation on config not set... Skipping");
        }

        return true;
    }

    private Rect Spread(List<FloatingInfoElement> elements)
    {
        var up = _gameConfig.FloatingInfoUpMovement;
        var stack = (elements.Count - 1) * _gameConfig.SpaceBetweenFloatingInfoElements;
        // The length covers the climb plus the stack: a curve from 0 to 2 and three labels 0.5
        // apart need 2 + 1 = 3. The first label can speak for the group, as they all got their
        // position from the same deposit.
        var patch = _spots.Claim(elements[0].Node.Position.Direction(), up.Evaluate(up.Duration) - up.Evaluate(0) + stack);
        elements.ForEach(element => element.DrawOver(DeliverySpots.FootOf(patch)));
        return patch;
    }

    private void Animate(List<FloatingInfoElement> elements, float seconds)
    {
        // The curve gives the lowest label's height and each next one sits a space higher: at 1
        // with a space of 0.5 they are at 1, 1.5 and 2.
        var height = _gameConfig.FloatingInfoUpMovement.Evaluate(seconds);
        var hide = _gameConfig.FloatingInfoHide;
        var color = Color.White.WithAlpha(hide.IsEmpty ? 1 : Math.Clamp(hide.Evaluate(seconds), 0, 1));
        foreach (var element in elements)
        {
            element.Node.Active = true;
            element.Node.Position = element.Node.Position with { Y = height };
            element.Amount.Color = element.OreImage.Color = color;
            height += _gameConfig.SpaceBetweenFloatingInfoElements;
        }
    }

    private void UnregisterElements(List<FloatingInfoElement> elements)
    {
        foreach (var element in elements)
        {
            element.Node.Active = false;
            _unusedElements.Enqueue(element);
        }
    }
}
