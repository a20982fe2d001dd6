namespace TarnWick.Engine;

/// <summary>How one job of a <see cref="StorageWriter{TJob}"/> ended: <see cref="Error"/> is null when its write returned.</summary>
public readonly record struct WriteOutcome<TJob>(string Path, TJob Job, Exception? Error);
