using System.Globalization;

namespace PlovexTools.Core.Save;

internal static class SaveFileUtils
{
    private const int MaxCandidates = 1000;

    /// <summary>
    /// The path itself when nothing is there, as <paramref name="isTaken"/> tells, else the first free one of "name_0001",
    /// "name_0002" and so on.
    /// </summary>
    public static string FirstFreePath(string path, Func<string, bool> isTaken)
    {
        for (int candidates = 0; isTaken(path); candidates++)
        {
            if (candidates == MaxCandidates)
            {
                Logger.Info("count OUT, more than 1000 file with same user name");
                break;
            }

            path = NextNumbered(path);
        }

        return path;
    }

    private static string NextNumbered(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        int number = 0;
        if (name is [.. var stem, '_', _, _, _, _] && int.TryParse(name[^4..], NumberStyles.None, null, out number))
            name = stem;
        return Path.Combine(Path.GetDirectoryName(path) ?? "", $"{name}_{number + 1:0000}{Path.GetExtension(path)}");
    }
}
