using System.Collections;
using System.Runtime.CompilerServices;

namespace Kelvasse.Scheduling;

/// <summary>
/// Steps the newest batch of routines first, and each batch in the order it was scheduled; the economy depends on that
/// order. One thread at a time may use it.
/// </summary>
public sealed class Scheduler(int stackPoolAmount) : IScheduler, IStackProvider<IEnumerator>
{
    private const int StackCapacity = 10;

    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _delayedRoutines = [];
    private readonly Queue<Stack<IEnumerator>> _unusedStacks = new(Enumerable.Range(0, stackPoolAmount).Select(_ => NewStack()));

    public uint StepCount { get; set; }

    public int Count => _routines.Count + _delayedRoutines.Count;

    public IRoutine Schedule(IEnumerator coroutine) => Schedule(coroutine, runImmediately: true);

    public IRoutine Schedule(IEnumerator coroutine, bool runImmediately)
    {
        var routine = new Routine(this, coroutine, runImmediately);
        _delayedRoutines.Add(routine);
        return routine;
    }

    // The catch-up calls this thousands of times at start-up, and is over before the runtime would have optimised it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Update()
    {
        StepCount++;
        for (var i = _delayedRoutines.Count - 1; i >= 0; i--)
        {
            _routines.Add(_delayedRoutines[i]);
        }

        _delayedRoutines.Clear();

        // Walked backwards so that a routine can finish, and be removed, during its own step.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            var routine = _routines[i];
            routine.Update();
            if (routine.IsDone)
            {
                _routines.RemoveAt(i);
            }
        }
    }

    public Stack<IEnumerator> GetStack() => _unusedStacks.TryDequeue(out var stack) ? stack : NewStack();

    public void ReturnStack(Stack<IEnumerator> stack) => _unusedStacks.Enqueue(stack);

    private static Stack<IEnumerator> NewStack() => new(StackCapacity);
}
