/*
 * Runs nested enumerators as one coroutine, advanced by each Update until it yields something that
 * is not an enumerator. The current enumerator sits in its own field, and the stack holds only its
 * suspended parents. Finishing and an outside Stop share one path, which hands the borrowed stack
 * back to the provider.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Kelvasse.Scheduling;

/// <summary>A step sequence together with the sequences that wait for it to end.</summary>
public sealed class Routine : IRoutine
{
    private readonly IStackProvider<IEnumerator> _stackProvider;
    private readonly Stack<IEnumerator> _coroutines;
    private IEnumerator? _currentRoutine;

    public Routine(IStackProvider<IEnumerator> stackProvider, IEnumerator coroutine, bool runImmediately)
    {
        _stackProvider = stackProvider;
        _coroutines = stackProvider.GetStack();
        _currentRoutine = coroutine;
        if (runImmediately)
        {
            ComputeFrame();
        }
    }

    public bool IsDone => _currentRoutine is null;

    public void Stop()
    {
        // The guard makes a second Stop harmless: returning the stack twice would let two later
        // routines share it.
        if (!IsDone)
        {
            _currentRoutine = null;
            _coroutines.Clear();
            _stackProvider.ReturnStack(_coroutines);
        }
    }

    public void Update() => ComputeFrame();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ComputeFrame()
    {
        while (_currentRoutine is { } current)
        {
            var hasPaused = current.MoveNext();

            // A routine that stopped itself has given its stack away.
            if (IsDone)
            {
                return;
            }

            if (hasPaused)
            {
                if (current.Current is not IEnumerator nested)
                {
                    return;
                }

                // The nested sequence starts in this same pass, and its parent resumes in the pass
                // where it ends, so nesting alone costs no frame.
                _coroutines.Push(current);
                _currentRoutine = nested;
            }
            else if (_coroutines.TryPop(out var parent))
            {
                _currentRoutine = parent;
            }
            else
            {
                Stop();
            }
        }
    }
}
