/*
 * One score with its day, saved by ScoreBook as JSON, so renaming a property changes the file's
 * format.
 */
namespace TarnWick.Platform;

internal sealed record ScoreEntry(long Score, DateOnly Date);
