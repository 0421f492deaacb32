namespace Velmora.Engine.Platform;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a kill or a full disk at any point leaves the old content or the new, never half.
    /// </summary>
    /// <param name="keepOldAs">Where the content that is replaced goes, if there is any.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(path))
            {
                File.Replace(draft, path, keepOldAs);
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        finally
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }
}
