using System.Collections;

namespace Kelvasse.Scheduling;

/// <summary>Waits for seconds of frame time, and always for at least one step.</summary>
public sealed class WaitForTime(float seconds) : IEnumerator
{
    private float _seconds = seconds;
    private bool _firstExecution = true;

    public object? Current => null;

    public bool MoveNext()
    {
        _seconds -= Time.DeltaTime;
        var keepWaiting = _firstExecution || _seconds > 0;
        _firstExecution = false;
        return keepWaiting;
    }

    public void Reset() { }
}
