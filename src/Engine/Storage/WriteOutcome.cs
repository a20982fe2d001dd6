namespace TarnWick.Engine;

/// <summary>
/// How one job of a <see cref="StorageWriter{TJob}"/> ended: <see cref="Error"/> is null when its write returned. With
/// <see cref="IsFirstFailureBeforeRetry"/>, it has not ended: it failed for the first time and waits to be tried again,
/// and its later failures are not told.
/// </summary>
public readonly record struct WriteOutcome<TJob>(string Path, TJob Job, Exception? Error, bool IsFirstFailureBeforeRetry = false);
