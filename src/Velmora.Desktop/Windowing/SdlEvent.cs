using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

internal enum SdlEventType : uint
{
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMotion = 0x702,
}

/// <summary>The members of SDL's event union that the game reads; <see cref="Type"/> says which are set.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(28)] public Vector2 Wheel;
    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long FingerId;

    /// <summary>From 0 to 1 across the window, y downwards.</summary>
    [FieldOffset(24)] public Vector2 FingerPosition;
}
