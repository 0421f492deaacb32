/*
 * Registers a native SDL event watch until disposal and turns the events it receives into queued
 * calls on the engine's input state. SDL calls the static OnEvent, which finds its instance
 * through a GCHandle and hands the event to Handle. Touches go on to HandleFinger, which keeps a
 * table of fingers between events. Mouse and touch positions pass through a letterbox that is
 * asked for anew at each conversion.
 */
using System.Runtime.InteropServices;
using Velmora.Engine.Input;
using Velmora.Engine.Platform;

namespace Velmora.Desktop.Windowing;

/// <summary>Passes SDL's events to the engine as they arrive. Polling once a frame would miss most quick clicks.</summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private const byte LeftButton = 1;
    private const byte MiddleButton = 2;
    private const byte RightButton = 3;
    /// <summary>
    /// SDL sets this bit in the code of a key without a character, so subtracting it leaves the
    /// usage: Home arrives as 1073741898 and becomes 74.
    /// </summary>
    private const int NotACharacter = 1 << 30;

    private readonly InputState _input;
    private readonly Func<Letterbox> _letterbox;
    /// <summary>
    /// The index is the finger number the engine sees, the value SDL's id, and null a free number.
    /// Entries are never removed, as that would renumber the fingers still down.
    /// </summary>
    private readonly List<long?> _fingers = [];
    private readonly delegate* unmanaged<nint, SdlEvent*, int> _callback = &OnEvent;
    private GCHandle _self;

    public InputWatch(InputState input, Func<Letterbox> letterbox)
    {
        (_input, _letterbox) = (input, letterbox);
        // The handle must exist before the watch is added, since its pointer is the only way from
        // the native callback back to this object.
        _self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(_callback, GCHandle.ToIntPtr(_self));
    }

    public void Dispose()
    {
        // SDL finds the watch by callback and state together, so both must equal those given at
        // registration. Freeing the handle first would leave SDL with a dead pointer.
        Sdl.DelEventWatch(_callback, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint self, SdlEvent* happened)
    {
        ((InputWatch)GCHandle.FromIntPtr(self).Target!).Handle(happened);
        // SDL ignores what an event watch returns.
        return 0;
    }

    // Keys without a character are numbered by their USB usage.
    private static Key ToKey(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.Digit0 + (code - '0'),
        '\r' => Key.Enter,
        '\e' => Key.Escape,
        ' ' => Key.Space,
        '\t' => Key.Tab,
        '\b' => Key.Backspace,
        '\x7F' => Key.Delete,
        '`' => Key.Backquote,
        _ => (code - NotACharacter) switch
        {
            var usage and >= 58 and <= 69 => Key.F1 + (usage - 58),
            74 => Key.Home,
            77 => Key.End,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            88 => Key.Enter,
            224 or 227 or 228 or 231 => Key.Control,
            225 or 229 => Key.Shift,
            226 or 230 => Key.Alt,
            _ => Key.None,
        },
    };

    private void Handle(SdlEvent* happened)
    {
        switch (happened->Type)
        {
            case SdlEventType.MouseMotion:
                _input.QueueMove(Pointer(*happened));
                break;
            case SdlEventType.MouseButtonDown when happened->MouseButton == LeftButton:
                Press(Pointer(*happened), InputState.MouseFinger);
                break;
            case SdlEventType.MouseButtonUp when happened->MouseButton == LeftButton:
                // Unlike a press, a release is queued even over the black bars, so a drag that
                // ends there still ends.
                _input.QueueRelease(Pointer(*happened));
                break;
            case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp
                when happened->MouseButton is MiddleButton or RightButton:
                var button = happened->MouseButton == RightButton ? MouseButton.Right : MouseButton.Middle;
                _input.QueueButton(button, happened->Type == SdlEventType.MouseButtonDown, Pointer(*happened));
                break;
            case SdlEventType.MouseWheel:
                _input.QueueWheel(happened->Wheel);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when ToKey(happened->KeyCode) is var key and not Key.None:
                _input.QueueKey(key, happened->Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.TextInput:
                // Decoded to a managed string here because the event's memory is only lent for the
                // callback.
                _input.QueueText(Marshal.PtrToStringUTF8((nint)happened->Text) ?? "");
                break;
            case SdlEventType.FingerDown or SdlEventType.FingerMotion or SdlEventType.FingerUp
                when Sdl.GetTouchDeviceType(happened->TouchDevice) == Sdl.TouchScreen:
                HandleFinger(*happened);
                break;
        }
    }

    // The system's finger ids are arbitrary; each takes the lowest number that is free, as on a phone.
    private void HandleFinger(in SdlEvent happened)
    {
        var letterbox = _letterbox();
        // Finger positions are fractions of the window: 0.5 across a window 800 wide is 400 before
        // the letterbox converts it.
        var position = letterbox.ToScreen(happened.FingerPosition * letterbox.WindowSize);
        var finger = _fingers.IndexOf(happened.FingerId);
        if (happened.Type == SdlEventType.FingerDown && finger < 0)
        {
            // With fingers 0 and 1 down, lifting 0 leaves a null that the next touch reuses, while
            // 1 keeps its number. The list grows only when no null is left, so the search below
            // always finds one.
            if (!_fingers.Contains(null))
            {
                _fingers.Add(null);
            }

            finger = _fingers.IndexOf(null);
            _fingers[finger] = happened.FingerId;
            Press(position, finger);
        }
        else if (happened.Type == SdlEventType.FingerUp && finger >= 0)
        {
            _fingers[finger] = null;
            _input.QueueRelease(position, finger);
        }
        else if (finger >= 0)
        {
            _input.QueueMove(position, finger);
        }
    }

    private void Press(Vector2 position, int finger)
    {
        // The black bars are not part of the game.
        if (new Rect(Vector2.Zero, _letterbox().ScreenSize).Contains(position))
        {
            _input.QueuePress(position, finger);
        }
    }

    /// <summary>
    /// Mouse coordinates name whole pixels, and the added half aims at the pixel's centre: 10
    /// becomes 10.5.
    /// </summary>
    private Vector2 Pointer(in SdlEvent happened) => _letterbox().ToScreen(new(happened.MouseX + 0.5f, happened.MouseY + 0.5f));
}
