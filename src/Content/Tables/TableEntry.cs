namespace TarnWick.Content.Tables;

public readonly record struct TableEntry<T>(string File, string Name, T Value);
