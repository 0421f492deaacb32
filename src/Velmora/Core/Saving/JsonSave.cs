using System.Text;
using Velmora.Engine.Platform;

namespace Velmora.Data.SaveSystem;

/// <summary>The save as bare JSON: one file, no backups and no cloud copy.</summary>
public sealed class JsonSave(string path) : FileSave(path)
{
    public override void Save(object value) => WriteMainFile(StateJson.Serialize(value));

    public override T? Load<T>()
        where T : class => File.Exists(DataPath) ? Parse<T>(() => File.ReadAllText(DataPath)) : null;

    public override void WriteMainFile(string json) => AtomicFile.Write(DataPath, Encoding.UTF8.GetBytes(json));
}
