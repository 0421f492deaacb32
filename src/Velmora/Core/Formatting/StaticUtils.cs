using System.Globalization;

namespace Velmora.Core;

public static class StaticUtils
{
    /// <summary>
    /// Composite formatting that survives a broken translation: it reports the fault and returns the text as it is.
    /// </summary>
    public static string SafeFormat(string key, params object?[] objs)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, key, objs);
        }
        catch (Exception exception)
        {
            CrashReporter.LogException(exception);
            return key;
        }
    }
}
