namespace TarnWick.Engine.Rendering;

/// <summary>
/// Keeps the rasters of all SVGs and their tinted copies within one budget, by dropping those that have gone unused the
/// longest.
/// </summary>
internal static class RasterCache
{
    public const long Budget = 32 << 20;

    private static readonly List<(Raster Raster, List<Raster> Shelf)> Entries = [];
    private static long _uses;

    public static long Bytes { get; private set; }

    public static int Count => Entries.Count;

    public static Raster Use(Raster raster)
    {
        raster.LastUse = ++_uses;
        return raster;
    }

    /// <summary>Puts the raster on its artwork's <paramref name="shelf"/>, and takes it off again when it has to go.</summary>
    public static Raster Add(Raster raster, List<Raster> shelf)
    {
        Bytes += raster.Bytes;
        while (Bytes > Budget && Entries.Count > 0)
            DropOldest();

        Entries.Add((raster, shelf));
        shelf.Add(raster);
        raster.Grown = Grow;
        return Use(raster);
    }

    /// <summary>The raster that grew is in use, so it is the newest, and never the one dropped.</summary>
    private static void Grow(Raster raster)
    {
        Bytes += raster.Bytes / 2;
        while (Bytes > Budget && Entries.Count > 1)
            DropOldest();
    }

    private static void DropOldest()
    {
        var oldest = Entries.MinBy(entry => entry.Raster.LastUse);
        Entries.Remove(oldest);
        oldest.Shelf.Remove(oldest.Raster);
        Bytes -= oldest.Raster.Bytes;
        oldest.Raster.Dispose();
    }
}
