namespace Velmora.Data.SaveSystem;

/// <summary>Keeps one object, the whole game, between runs.</summary>
public interface ISaveSystem
{
    void Save(object value);

    /// <summary>The saved object, or null when nothing was ever saved.</summary>
    T? Load<T>()
        where T : class;
}
