namespace TarnWick.Content.Tables;

/// <summary>Named entries, in the order of their files.</summary>
public sealed class Table<T>
{
    private readonly OrderedDictionary<string, TableEntry<T>> _entries = [];
    private readonly string _path;

    internal Table(string path, IEnumerable<TableEntry<T>> entries)
    {
        _path = path;
        foreach (TableEntry<T> entry in entries)
        {
            if (!_entries.TryAdd(entry.Name, entry))
                throw new TableException($"{entry.Place}: The name is taken in {_entries[entry.Name].File}.");
        }
    }

    public IReadOnlyList<string> Names => _entries.Keys;

    public IEnumerable<T> Values => _entries.Values.Select(entry => entry.Value);

    /// <exception cref="TableException">There is no such entry.</exception>
    public T this[string name] => _entries.TryGetValue(name, out TableEntry<T> entry)
        ? entry.Value
        : throw new TableException($"There is no \"{name}\" in {_path}.");

    /// <summary>The entries whose file's name, without its folder, passes the test.</summary>
    public IEnumerable<T> InFiles(Func<string, bool> test) =>
        _entries.Values.Where(entry => test(Path.GetFileName(entry.File))).Select(entry => entry.Value);

    /// <summary>
    /// Turns each name and row into the thing it describes. Follow references and check ranges in here:
    /// whatever is thrown comes out as a <see cref="TableException"/> that names the file and the entry.
    /// </summary>
    public Table<TBuilt> Build<TBuilt>(Func<string, T, TBuilt> build) => new(_path, _entries.Values.Select(entry =>
        new TableEntry<TBuilt>(entry.File, entry.Name, Table.At(entry.Place, () => build(entry.Name, entry.Value)))));
}
