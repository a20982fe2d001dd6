/*
 * Keeps a row with its file and name, so faults can be placed.
 */
namespace TarnWick.Content.Tables;

internal readonly record struct TableEntry<T>(string File, string Name, T Value)
{
    public string Place => $"{File}, \"{Name}\"";
}
