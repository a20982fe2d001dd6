using System.Globalization;

namespace PlovexTools.Core.Save;

/// <summary>Where a record's file lives.</summary>
public sealed record FileConfiguration
{
    public DirectoryMode directoryMode;
    public string directory = SaveData.defaultSaveSubFolder;
    public string fileName = "mySave";

    /// <summary>Without the dot.</summary>
    public string fileExtension = SaveData.defaultSaveExtension;

    public FileConfiguration()
    {
    }

    public FileConfiguration(DirectoryMode directoryMode, string directory, string fileName, string fileExtension)
    {
        this.directoryMode = directoryMode;
        this.directory = directory;
        this.fileName = fileName;
        this.fileExtension = fileExtension;
    }

    public FileConfiguration(string fullpath)
    {
        directoryMode = DirectoryMode.FullPath;
        directory = Path.GetDirectoryName(fullpath) ?? "";
        fileName = Path.GetFileNameWithoutExtension(fullpath);
        fileExtension = Path.GetExtension(fullpath).TrimStart('.');
    }

    public enum DirectoryMode
    {
        RelativeToPersistentDataPath,
        FullPath,
    }

    public string fileDirectory =>
        directoryMode == DirectoryMode.RelativeToPersistentDataPath ? Path.Combine(Application.DataFolder, directory) : directory;

    /// <summary>Iterations 0 and 1 are both the plain name.</summary>
    public static string GetFileIterationName(string fileName, int iteration) =>
        iteration < 2 ? fileName : fileName + iteration.ToString("_0000", CultureInfo.InvariantCulture);

    /// <summary>An index of -1 asks for the first iteration that has no file yet.</summary>
    public static FileConfiguration CreateIterationFrom(FileConfiguration fileConfig, int iterationIndex = -1)
    {
        FileConfiguration Iteration(int index) => new(
            DirectoryMode.FullPath,
            fileConfig.fileDirectory,
            GetFileIterationName(fileConfig.fileName, index),
            fileConfig.fileExtension);

        return iterationIndex == -1
            ? Enumerable.Range(0, int.MaxValue).Select(Iteration).First(candidate => !File.Exists(candidate.GetFilePath()))
            : Iteration(iterationIndex);
    }

    public string GetFilePath() => Path.Combine(fileDirectory, $"{fileName}.{fileExtension}");
}
