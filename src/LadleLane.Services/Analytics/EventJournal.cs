/*
 * Writes analytics and attribution records as lines of JSON. Append checks consent, has Line build
 * the whole record in memory, moves a full file aside and then adds the line. Trouble with the
 * disk ends here, so that a lost record does not disturb the caller.
 */
using System.Buffers;
using System.Text.Json;
using LadleLane.Services.Consent;

namespace LadleLane.Services.Analytics;

/// <summary>
/// A file in the data folder with one JSON object a line. When it is full it replaces the one older file that is kept.
/// Nothing is written for a player who declined.
/// </summary>
public sealed class EventJournal(ServiceContext context, IConsent consent, string fileName)
{
    private readonly string path = Path.Combine(context.DataFolder, fileName);
    /// <summary>
    /// Never reset, so a journal that keeps failing logs this once in its lifetime, though each
    /// later Append still tries to write.
    /// </summary>
    private bool hasFailed;

    public void Append(string kind, string name, params ReadOnlySpan<EventParameter> parameters)
    {
        if (consent.Status == ConsentStatus.Declined)
            return;

        var line = Line(kind, name, parameters).WrittenSpan;
        try
        {
            // Checked before writing: with a limit of 1000 bytes, a file of 900 and a line of 200
            // move the file away, and the append starts a new one. A line longer than the limit is
            // still written whole.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > context.Settings.JournalLimitBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                context.Log($"{fileName} cannot be written: {failure.Message}");
            hasFailed = true;
        }
    }

    private ArrayBufferWriter<byte> Line(string kind, string name, ReadOnlySpan<EventParameter> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the line break is added, since disposing flushes the
        // rest of its JSON into the buffer.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", context.Time.GetUtcNow());
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                Write(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        buffer.Write("\n"u8);
        return buffer;
    }

    private static void Write(Utf8JsonWriter json, EventParameter parameter)
    {
        switch (parameter.Value)
        {
            case long whole:
                json.WriteNumber(parameter.Name, whole);
                break;
            // JSON has no NaN or infinity, and WriteNumber throws on them. They fall to the
            // default case, where the cast to string gives null and the value is written as null.
            case double real when double.IsFinite(real):
                json.WriteNumber(parameter.Name, real);
                break;
            default:
                json.WriteString(parameter.Name, parameter.Value as string);
                break;
        }
    }
}
