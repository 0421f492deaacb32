using Velmora.Engine.Input;

namespace Velmora.DevTools;

/// <summary>The rule that the developers' keys share.</summary>
internal static class Shortcut
{
    /// <summary>Once however long the key is held, and never for a letter that is meant for a text field.</summary>
    public static bool WasUsed(Key key) => InputState.Current.WentDown(key) && !EventSystem.Current.IsTyping;
}
