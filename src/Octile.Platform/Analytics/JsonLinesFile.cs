/*
 * Turns events into JSON lines on the caller's thread and writes them to disk from one background
 * task. Append builds a line and puts it into a bounded channel; WriteWaitingLines takes lines out
 * in order and passes them to the BoundedLog. DisposeAsync closes the channel and waits until the
 * task has emptied it.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Channels;

namespace Octile.Platform;

/// <summary>
/// A file of one JSON object a line, <c>{"time":…,"event":…,"parameters":{…}}</c>, written in the background. A full
/// file becomes "name.1", replacing the one before. Lines that the disk cannot take, or not in time, are dropped.
/// </summary>
public sealed class JsonLinesFile : IAsyncDisposable
{
    private const int DefaultMaxBytes = 1 << 20;
    private const int MaxWaitingLines = 1024;

    private static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Channel<string> waiting = Channel.CreateBounded<string>(MaxWaitingLines);
    private readonly BoundedLog log;
    private readonly TimeProvider time;
    private readonly Task writing;

    public JsonLinesFile(string path, TimeProvider time, int maxBytes = DefaultMaxBytes)
    {
        log = new BoundedLog(path, maxBytes);
        this.time = time;
        // Started last, because the task uses the log as soon as a line arrives.
        writing = Task.Run(WriteWaitingLines);
    }

    public void Append(string name, IReadOnlyList<(string Key, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since that flushes the last of
        // the JSON into it.
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", time.GetLocalNow());
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                WriteParameter(json, key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        // Never waits: with 1024 lines in the channel, or after disposal, TryWrite returns false
        // and the line is lost.
        waiting.Writer.TryWrite(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    /// <summary>Completes once every line appended so far is in the file.</summary>
    public ValueTask DisposeAsync()
    {
        // Lines already in the channel are still read after this, and a second disposal changes
        // nothing.
        waiting.Writer.TryComplete();
        return new ValueTask(writing);
    }

    private static void WriteParameter(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int or long:
                json.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            // JSON has no NaN or infinity and WriteNumber throws on them, so such values fall
            // through to the default and become text.
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            default:
                // Other types become text in the invariant culture, so the decimal 1.5 is "1.5" on
                // any machine and true is "True". Null becomes an empty text.
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    private async Task WriteWaitingLines()
    {
        // The only reader, so the log is used by one task at a time. The loop ends once the
        // channel is completed and empty.
        await foreach (var line in waiting.Reader.ReadAllAsync())
        {
            log.Append(line);
        }
    }
}
