using System.Globalization;
using Velmora.Engine.Input;

namespace Velmora.DevTools;

/// <summary>The key H, which saves a picture of the screen under the working folder.</summary>
public sealed class TransparentBackgroundScreenshotRecorder : Component
{
    private const string Folder = "Screenshots/";

    public static void CaptureAndSaveFile()
    {
        var path = $"{Folder}Screenshot_{Time.LocalNow.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture)}.png";
        Directory.CreateDirectory(Folder);
        Runtime.Current.Platform.CaptureScreenshot(path);
        Log.Info(path);
    }

    protected override void Update()
    {
        if (Shortcut.WasUsed(Key.H))
        {
            CaptureAndSaveFile();
        }
    }
}
