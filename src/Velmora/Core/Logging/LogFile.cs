using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Serilog;
using Serilog.Core;

namespace Velmora.Core;

/// <summary>
/// A log of bounded size: a full file gives way to a numbered successor, and only the newest few are kept. Any thread may
/// write, and a disk that refuses a line is not the writer's problem.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, long bytesPerFile = 1 << 20) : IDisposable
{
    public const int FilesKept = 3;

    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Logger _file = new LoggerConfiguration()
        .WriteTo.File(
            path,
            outputTemplate: "{Line:l}\n",
            fileSizeLimitBytes: bytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void WriteText(string text) => Write($"{clock.GetUtcNow().UtcDateTime:O} {text}");

    /// <summary>Writes one JSON object on one line: the time, then whatever <paramref name="writeMembers"/> adds.</summary>
    public void WriteJson(Action<Utf8JsonWriter> writeMembers)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow().UtcDateTime);
            writeMembers(json);
            json.WriteEndObject();
        }

        Write(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    public void Dispose()
    {
        try
        {
            _file.Dispose();
        }
        catch (IOException)
        {
            // Closing offers the disk the lines that it refused once more.
        }
    }

    private void Write(string line) => _file.Information("{Line}", line);
}
