using System.Collections;

namespace Kelvasse.Scheduling;

/// <summary>
/// Steps the model's routines. A routine may yield another, which runs in its place at once; any other value ends its step.
/// </summary>
public interface IScheduler
{
    uint StepCount { get; set; }

    int Count { get; }

    /// <summary>Runs the routine's first step inside this call, and its second in the next <see cref="Update"/>.</summary>
    IRoutine Schedule(IEnumerator coroutine);

    IRoutine Schedule(IEnumerator coroutine, bool runImmediately);

    void Update();
}

public interface IRoutine
{
    bool IsDone { get; }

    void Stop();

    void Update();
}

public interface IStackProvider<T>
{
    Stack<T> GetStack();

    void ReturnStack(Stack<T> stack);
}
