/*
 * Relays three application signals: each method invokes its own event synchronously, and a raise
 * without subscribers does nothing.
 */
namespace Velmora.Events;

/// <summary>The player leaving, returning and quitting.</summary>
public sealed class ApplicationEvents
{
    public event Action<bool>? Focus;

    public event Action? Quit;

    public event Action<bool>? Pause;

    public void OnFocus(bool focus) => Focus?.Invoke(focus);

    public void OnQuit() => Quit?.Invoke();

    public void OnPause(bool paused) => Pause?.Invoke(paused);
}
