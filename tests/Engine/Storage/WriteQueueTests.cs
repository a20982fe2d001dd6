namespace Tests;

/// <summary>What the storage's queue of writes promises the game about the disk and about what it says of it.</summary>
public sealed class WriteQueueTests
{
    /// <summary>Retries run only when a test asks for them, so that each step sees one outcome.</summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_quit_while_a_save_is_refused_leaves_the_saves_behind_it_unwritten_and_names_them() => Isolated.Run(host =>
    {
        // A file where the first save's folder should be refuses that save alone; the disk would take the others.
        File.WriteAllText(Path.Combine(host.DataFolder, "slots"), "in the way");
        Storage storage = Application.Storage;
        storage.RetryDelay = Long;
        storage.WriteLater(Path.Combine(host.DataFolder, "slots", "player.save"), "won"u8.ToArray());
        storage.WriteLater(Path.Combine(host.DataFolder, "meta.save"), "spent"u8.ToArray());
        storage.WriteLater(Path.Combine(host.DataFolder, "user.save"), "spent"u8.ToArray());
        storage.ReportWrites(Storage.WritesBound);

        Assert.False(storage.FinishWrites());
        host.Logged(LogType.Warning, "The disk refused player.save, and the saves behind it are left unwritten: meta.save, user.save.");
        host.Logged(LogType.Error, "Could not write ");
        Assert.Equal(["slots"], Directory.GetFileSystemEntries(host.DataFolder).Select(Path.GetFileName));
    });
}
