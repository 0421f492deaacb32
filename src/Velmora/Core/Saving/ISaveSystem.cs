namespace Velmora.Data.SaveSystem;

/// <summary>Keeps one object, the whole game, between runs.</summary>
public interface ISaveSystem
{
    void Save(object value);

    /// <summary>The saved object, or null when nothing was ever saved.</summary>
    /// <exception cref="UnreadableSaveException">There is a save, and no copy of it can be read.</exception>
    T? Load<T>()
        where T : class;
}

/// <summary>A copy of the save whose container, JSON or asset ids are damaged.</summary>
public sealed class UnreadableSaveException(string message, Exception? cause = null) : Exception(message, cause);
