namespace Tests;

/// <summary>What the storage's queue of writes promises the game about the disk and about what it says of it.</summary>
public sealed class WriteQueueTests
{
    /// <summary>Retries run only when a test asks for them, so that each step sees one outcome.</summary>
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(30);

    [Fact]
    public void Writing_works_again_only_once_the_last_save_handed_over_while_the_disk_refused_has_reached_it() =>
        Isolated.Run(host =>
        {
            Storage storage = Application.Storage;
            storage.RetryDelay = Long;
            List<string?> told = [];
            storage.WritingChanged += told.Add;
            string[] files = [.. ((string[])["a.save", "b.save", "c.save"]).Select(name => Path.Combine(host.DataFolder, name))];

            var refusing = new RefusingFolder(host.DataFolder);
            foreach (string file in files)
                storage.WriteLater(file, [(byte)file[^6]]);
            storage.ReportWrites(Storage.WritesBound);
            Assert.NotNull(Assert.Single(told));

            // The disk takes a, refuses b once more, and holds c until the test has looked.
            using var atLast = new ManualResetEventSlim();
            using var gate = new ManualResetEventSlim();
            bool hasRefusedAgain = false;
            storage.Writing = path =>
            {
                if (path == files[1] && !hasRefusedAgain)
                    (hasRefusedAgain, refusing) = (true, new RefusingFolder(host.DataFolder));
                if (path == files[2])
                {
                    atLast.Set();
                    gate.Wait();
                }
            };
            refusing.Dispose();
            storage.RetryWrites();
            storage.ReportWrites(Storage.WritesBound);
            Assert.True(hasRefusedAgain);
            Assert.Single(told);

            refusing.Dispose();
            storage.RetryWrites();
            Assert.True(atLast.Wait(Long));
            storage.ReportWrites(TimeSpan.Zero);
            Assert.Single(told);

            gate.Set();
            host.AwaitWrites();
            Assert.Equal(2, told.Count);
            Assert.Null(told[1]);
            Assert.Equal("abc", string.Concat(files.Select(File.ReadAllText)));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_while_a_save_is_refused_leaves_the_saves_behind_it_unwritten_and_names_them(bool hasSavesBehind) => Isolated.Run(host =>
    {
        // A file where the first save's folder should be refuses that save alone; the disk would take the others.
        File.WriteAllText(Path.Combine(host.DataFolder, "slots"), "in the way");
        Storage storage = Application.Storage;
        storage.RetryDelay = Long;
        storage.WriteLater(Path.Combine(host.DataFolder, "slots", "player.save"), "won"u8.ToArray());
        if (hasSavesBehind)
        {
            storage.WriteLater(Path.Combine(host.DataFolder, "meta.save"), "spent"u8.ToArray());
            storage.WriteLater(Path.Combine(host.DataFolder, "user.save"), "spent"u8.ToArray());
        }

        storage.ReportWrites(Storage.WritesBound);

        // Refused last of all, the save is as unwritten as one with saves behind it.
        Assert.False(storage.FinishWrites());
        if (hasSavesBehind)
            host.Logged(LogType.Warning, "The disk refused player.save, and the saves behind it are left unwritten: meta.save, user.save.");
        host.Logged(LogType.Error, "Could not write ");
        Assert.Equal(["slots"], Directory.GetFileSystemEntries(host.DataFolder).Select(Path.GetFileName));
    });

    /// <summary>The toast gives the words after the reason's last colon, which a folder's own name may hold too.</summary>
    [Theory]
    [InlineData("data")]
    [InlineData("saves: old")]
    public void The_short_reason_names_the_data_folder_whatever_its_name_holds(string name)
    {
        using var folder = new TempFolder();
        string root = Path.Combine(folder.Path, name, "TarnWick");
        Directory.CreateDirectory(root);
        Isolated.Launch(root, host =>
        {
            host.Start();
            Storage storage = Application.Storage;
            storage.RetryDelay = Long;
            List<string?> told = [];
            storage.WritingChanged += told.Add;
            using (new RefusingFolder(host.DataFolder))
            {
                storage.WriteLater(Path.Combine(host.DataFolder, "player.save"), "won"u8.ToArray());
                storage.ReportWrites(Storage.WritesBound);
            }

            storage.RetryWrites();
            host.AwaitWrites();
            Assert.Equal(["the data folder is a file now", null], told);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delete_with_its_previous_copy_and_the_save_after_it_leave_no_old_previous_copy_folded_or_not(bool folds) =>
        Isolated.Run(host =>
        {
            Storage storage = Application.Storage;
            string path = Path.Combine(host.DataFolder, "record.save");
            storage.WriteLater(path, "1"u8.ToArray());
            host.AwaitWrites();
            storage.WriteLater(path, "2"u8.ToArray(), keepsPrevious: true);
            host.AwaitWrites();
            Assert.Equal("1", File.ReadAllText(Storage.PreviousPath(path)));

            // Held behind another file's write, the delete is still queued when the save comes, which folds into it.
            using var gate = new ManualResetEventSlim(initialState: !folds);
            storage.Writing = _ => gate.Wait();
            storage.WriteLater(Path.Combine(host.DataFolder, "other.save"), "o"u8.ToArray());
            storage.DeleteLater(path, withPrevious: true);
            if (!folds)
                host.AwaitWrites();
            storage.WriteLater(path, "3"u8.ToArray(), keepsPrevious: true);
            gate.Set();
            host.AwaitWrites();

            Assert.Equal(("3", false), (File.ReadAllText(path), File.Exists(Storage.PreviousPath(path))));
        });
}
