namespace TarnWick.Engine;

/// <summary>
/// The storage would not read or write that name: it lies outside its folder, or holds something other than a file of
/// the game's own, or a larger one than such a file may be.
/// </summary>
public sealed class RefusedFileException(string message) : IOException(message);
