using System.Text.Json;
using PlovexTools.Core.Save;

namespace Playtest;

/// <summary>
/// What a kill would lose now: each record in memory against what its file gives the next start. No value is held back:
/// whatever changes a record saves it in the same frame.
/// </summary>
internal static class SavedRecords
{
    /// <summary>Each file's bytes, and the record that they give, as text. Read anew only when the bytes change.</summary>
    private static readonly Dictionary<SaveData, (byte[] Bytes, string? Record)> Files = [];

    public static IEnumerable<string> Differences()
    {
        // What was handed to the writer is on its way to the disk: a kill loses it, but no later save undoes it.
        if (!Application.Storage.WaitForWrites(Storage.WritesBound))
        {
            yield return $"The writes handed over did not end within {Storage.WritesBound}.";
            yield break;
        }

        foreach (SaveData record in SaveMaster.Saves)
        {
            string name = record.GetType().Name, inMemory = StoredJson.Write(record);
            string? onDisk = ReadBack(record);
            IEnumerable<string> faults = onDisk is null ? [$"{name} has no file that reads."]
                : onDisk == inMemory ? []
                : Compare(name, inMemory, onDisk);
            foreach (string fault in faults)
                yield return fault;
        }
    }

    /// <summary>As the next start would read it.</summary>
    private static string? ReadBack(SaveData record)
    {
        string path = record.saveFileConfig.GetFilePath();
        byte[] bytes = ReadBytes(path);
        if (Files.TryGetValue(record, out (byte[] Bytes, string? Record) known) && known.Bytes.AsSpan().SequenceEqual(bytes))
            return known.Record;

        var stored = (SaveData)Activator.CreateInstance(record.GetType())!;
        string? text = SerializationManager.OverwriteFromJson(stored, path) ? StoredJson.Write(stored) : null;
        Files[record] = (bytes, text);
        return text;
    }

    /// <summary>Through the storage, as the game reads it; what it refuses counts as no file.</summary>
    private static byte[] ReadBytes(string path)
    {
        try
        {
            return Application.Storage.Read(path, Storage.SaveBytes) ?? [];
        }
        catch (Exception exception) when (Storage.IsDamage(exception))
        {
            return [];
        }
    }

    private static List<string> Compare(string name, string inMemory, string onDisk)
    {
        using var memory = JsonDocument.Parse(inMemory);
        using var disk = JsonDocument.Parse(onDisk);
        return
        [
            .. KeysThatDiffer(memory.RootElement, disk.RootElement, name)
                .Select(key => $"{key} differs between memory and disk."),
        ];
    }

    private static IEnumerable<string> KeysThatDiffer(JsonElement memory, JsonElement disk, string key)
    {
        if (memory.ValueKind != disk.ValueKind)
            return [key];

        return memory.ValueKind switch
        {
            JsonValueKind.Object => memory.EnumerateObject().SelectMany(field => disk.TryGetProperty(field.Name, out JsonElement other)
                ? KeysThatDiffer(field.Value, other, $"{key}.{field.Name}")
                : [$"{key}.{field.Name}"]),
            JsonValueKind.Array when memory.GetArrayLength() == disk.GetArrayLength() => memory.EnumerateArray()
                .Zip(disk.EnumerateArray())
                .SelectMany((pair, i) => KeysThatDiffer(pair.First, pair.Second, $"{key}[{i}]")),
            JsonValueKind.Array => [key],
            _ => memory.GetRawText() == disk.GetRawText() ? [] : [key],
        };
    }
}
