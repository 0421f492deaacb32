/*
 * Binds SDL2's C functions through generated P/Invoke stubs and wraps those that return strings in
 * managed properties. The static constructor runs before the first use of any member, so the
 * resolver that maps the library name to the platform's file is in place before a native call
 * needs it. Native windows, surfaces and strings travel as bare pointers, and callers must respect
 * who owns them.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>The few calls into the bundled SDL2 that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    /// <summary>
    /// A bit in the result of GetWindowFlags, to be tested with a mask because other flags may be
    /// set too.
    /// </summary>
    public const uint WindowMinimized = 0x40;
    public const uint WindowInputFocus = 0x200;
    /// <summary>
    /// On a little-endian machine this format means bytes in the order red, green, blue, alpha.
    /// </summary>
    public const uint PixelFormatRgba32 = 0x16762004;
    public const int TouchScreen = 0;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly accepts only one resolver, and a static constructor runs just once. Returning 0
    /// leaves other library names to the default search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// SDL keeps ownership of this string, so it is not freed here. A null pointer, as before video
    /// is initialised, reads as empty.
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    public static string Clipboard
    {
        get
        {
            var native = GetClipboardText();
            var text = Marshal.PtrToStringUTF8(native) ?? "";
            // SDL hands out a copy that the caller must release with SDL's own allocator, after
            // the text has been converted.
            Free(native);
            return text;
        }

        set => SetClipboardText(value);
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// The state pointer comes back unchanged as the callback's first argument.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    public static partial int GetTouchDeviceType(long device);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_Delay")]
    public static partial void Delay(uint milliseconds);

    /// <summary>
    /// The pointer needs room for four ints, filled in the order x, y, width, height.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, int* xyWidthHeight);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface refers to the given pixels without copying them, so they must stay pinned or
    /// allocated until it is freed. The pitch is the bytes in one row: 128 for 32 pixels of 4
    /// bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
