/*
 * Tests the desktop side of the game: the command line, the opening of pages, the claim on the
 * data folder, the log and the pacing of frames. The file tests work on real files in a
 * TempFolder. There a DataFolder claims a folder and its Storage serves both the saves and a
 * LogWriter, so both have to notice when the lock or the folder changes beneath them. WriteNow
 * answers null when the text was saved, and otherwise the reason as text.
 */
using System.Text;
using TarnWick;

namespace Tests;

public class DesktopHostTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        // Stays null if the callback never runs, so the comparison below also proves that the game
        // was started. The 7 shows that the callback's result becomes the exit code.
        LaunchOptions? given = null;
        int code = CommandLine.Run(["--data-dir", "saves", "--size", "540x960", "--software"], options =>
        {
            given = options;
            return 7;
        });

        Assert.Equal((7, new LaunchOptions("saves", (540, 960), true)), (code, given));
    }

    /// <summary>
    /// The callback throws, so a case that started the game would fail by the exception, whatever
    /// its code. The eleven digits of 99999999999 are more than an int holds, which has to end as a
    /// usage error and not as an overflow.
    /// </summary>
    [Theory]
    [InlineData(CommandLine.UsageError, "--size", "540")]
    [InlineData(CommandLine.UsageError, "--size", "0x960")]
    [InlineData(CommandLine.UsageError, "--size", "540x99999999999")]
    [InlineData(CommandLine.UsageError, "--data-dir", "")]
    [InlineData(CommandLine.UsageError, "--data-dir")]
    [InlineData(CommandLine.UsageError, "--fullscreen")]
    [InlineData(0, "--help")]
    [InlineData(0, "--version")]
    public void Mistakes_and_questions_never_start_the_game(int code, params string[] arguments) =>
        Assert.Equal(code, CommandLine.Run(arguments, _ => throw new InvalidOperationException("Started.")));

    /// <summary>Without a browser, xdg-open exits with 3 and the window library only says "Unknown error 512".</summary>
    [Theory]
    [InlineData(null, "xdg-open is not installed")]
    [InlineData(3, "xdg-open found no program for it")]
    [InlineData(4, "xdg-open failed with exit code 4")]
    [InlineData(0, null)]
    public void A_page_that_the_desktop_cannot_open_is_reported_with_the_reason(int? exitCode, string? reason) =>
        Isolated.Run(host =>
        {
            Assert.SkipUnless(OperatingSystem.IsLinux(), "Pages open through xdg-open on Linux only.");
            using var folder = new TempFolder();
            // Without an exit code the folder stays empty, which is the case of a desktop that has
            // no xdg-open.
            if (exitCode is not null && OperatingSystem.IsLinux())
            {
                string script = Path.Combine(folder.Path, "xdg-open");
                File.WriteAllText(script, $"#!/bin/sh\nexit {exitCode}\n");
                // The script is started as a program, so it needs the execute bit, and the shell
                // that runs it needs to read it.
                File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }

            bool? taken = null;
            new SystemOpener(folder.Path).Open(new Uri("https://example.org/page"), answer => taken = answer);
            var waited = System.Diagnostics.Stopwatch.StartNew();
            // The answer comes through the callback while the host is stepped, so the loop has to
            // step as well as wait. After ten seconds without an answer, taken is still null and
            // equals neither true nor false below.
            while (taken is null && waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                host.Step();
                Thread.Sleep(10);
            }

            Assert.Equal(reason is null, taken);
            if (reason is not null)
                host.Logged(LogType.Warning, reason);
        });

    [Fact]
    public void A_data_folder_serves_one_run_at_a_time()
    {
        using var folder = new TempFolder();
        using (DataFolder.Claim(folder.Path))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(folder.Path)).Message);

        // Throws, and so fails the test, if disposing the first claim did not free the folder.
        DataFolder.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void A_data_folder_reached_through_links_is_held_as_the_folder_that_they_lead_to()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links are made by hand here only on Unix.");
        using var folder = new TempFolder();
        // The folder that real names is not made here; claiming it through the links has to create
        // it.
        string real = Path.Combine(folder.Path, "dotfiles", "TarnWick"), config = Path.Combine(folder.Path, "config");
        Directory.CreateDirectory(config);

        // A linked parent, then a relative link to a folder that is not there yet, as after a move to another disk.
        File.CreateSymbolicLink(Path.Combine(folder.Path, "home"), config);
        // A relative link counts from the folder that holds it: config/../dotfiles/TarnWick comes
        // out as the path in real.
        File.CreateSymbolicLink(Path.Combine(config, "TarnWick"), Path.Combine("..", "dotfiles", "TarnWick"));
        using (DataFolder claimed = DataFolder.Claim(Path.Combine(folder.Path, "home", "TarnWick")))
        {
            Assert.Equal(real, claimed.FullPath);
            Assert.Null(claimed.Storage.WriteNow("player.save", "kept"));
        }

        Assert.Equal("kept", File.ReadAllText(Path.Combine(real, "player.save")));
    }

    [Fact]
    public void A_second_copy_is_turned_away_beside_a_hard_link_backup_and_a_copy_that_lost_its_folder_writes_nothing_more_there()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Hard-link backups and folders deleted while in use are Unix's.");
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data"), save = Path.Combine(data, "player.save");
        using DataFolder first = DataFolder.Claim(data);
        using var log = new LogWriter(TextWriter.Null, first.Storage);
        // With -l, cp makes hard links instead of copies, so the lock file in the backup is the
        // same file as the one in use. The extra name must not make the held lock look abandoned.
        Assert.True(System.Diagnostics.Process.Start("cp", ["-al", data, Path.Combine(folder.Path, "backup")]).WaitForExit(10_000));
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message);

        // The first copy still holds its lock, but on a file that no longer has a name here. The
        // claim below therefore makes a new folder and a new lock at the same path.
        Directory.Delete(data, recursive: true);
        using (DataFolder second = DataFolder.Claim(data))
        {
            Assert.Null(second.Storage.WriteNow(save, "second"));
            // The toast says the words after the reason's last colon, which must fit its one line.
            Assert.EndsWith(": another copy holds the folder now.", first.Storage.WriteNow(save, "first"));
            log.Write(new(LogType.Log, "from the first", ""));
            // A log.txt here would mean that the first copy's log line had reached the second's
            // folder. The entries are sorted because the file system lists them in no fixed order.
            Assert.Equal(["player.save", ".lock"], Directory.GetFileSystemEntries(data).Select(Path.GetFileName).Order().Reverse());
            Assert.Equal("second", File.ReadAllText(save));
        }

        // Nor once the other copy has ended: what it saved there stays its own.
        Assert.EndsWith(": another copy holds the folder now.", first.Storage.WriteNow(save, "first"));
        Assert.Equal("second", File.ReadAllText(save));
    }

    [Fact]
    public void A_log_line_before_the_folder_is_made_anew_leaves_the_lock_to_be_taken_again_by_the_next_write()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A folder in use cannot be deleted there.");
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data");
        using DataFolder claimed = DataFolder.Claim(data);
        using var log = new LogWriter(TextWriter.Null, claimed.Storage);
        // Opens the log before the folder goes, so that the next line meets a writer already in
        // use.
        log.Write(new(LogType.Log, "before", ""));

        Directory.Delete(data, recursive: true);
        // This line finds no folder. It must not leave things so that the save below succeeds
        // without the lock.
        log.Write(new(LogType.Log, "while it is gone", ""));
        Assert.Null(claimed.Storage.WriteNow("player.save", "kept"));
        // The refusal proves that the write before it took the lock again as well as making the
        // folder anew.
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message);
    }

    [Fact]
    public void A_log_already_open_writes_nothing_more_once_another_copy_took_the_lock_that_was_deleted_under_it()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A lock in use cannot be deleted there.");
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data"), lines = Path.Combine(data, "log.txt");
        using DataFolder first = DataFolder.Claim(data);
        using var log = new LogWriter(TextWriter.Null, first.Storage);
        log.Write(new(LogType.Log, "from the first", ""));

        // Only the lock goes: the folder and log.txt stay, so the first copy's open log could
        // still be written to. Nothing but a check of the lock at the time of writing can stop the
        // next line.
        File.Delete(Path.Combine(data, ".lock"));
        using DataFolder second = DataFolder.Claim(data);
        log.Write(new(LogType.Log, "after the second came", ""));
        Assert.DoesNotContain("after the second came", File.ReadAllText(lines));
    }

    /// <summary>Root reads whatever the permissions say: there, the game is started as another user.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_closed_to_this_user_stops_the_start_and_stays_as_it_was()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Permission bits are Unix's.");
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data"), save = Path.Combine(data, "player.save");
        Directory.CreateDirectory(data);
        File.WriteAllText(save, "{}");
        // The set-aside file is closed too, yet the message expected below names only the save.
        File.WriteAllText(Storage.SetAsidePath(save), "");
        foreach (string closed in (string[])[save, Storage.SetAsidePath(save)])
            File.SetUnixFileMode(closed, UnixFileMode.None);

        string message;
        // Permission bits do not hold root back, so the claim would succeed in this process and
        // prove nothing.
        if (Environment.UserName != "root")
        {
            message = Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message;
        }
        else
        {
            const string Nobody = "65534";
            // The other user has to own the temporary folder as well, since it is open to its
            // owner alone and could not be entered otherwise.
            Assert.True(System.Diagnostics.Process.Start("chown", ["-R", $"{Nobody}:{Nobody}", folder.Path]).WaitForExit(10_000));
            var start = new System.Diagnostics.ProcessStartInfo("setpriv")
            {
                ArgumentList = { $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "dotnet", Path.Combine(AppContext.BaseDirectory, "TarnWick.dll"), "--data-dir", data },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
            };
            using var game = System.Diagnostics.Process.Start(start)!;
            // Read to its end before the wait: a child that fills the pipe would block on it and
            // never exit.
            message = game.StandardError.ReadToEnd().Trim();
            Assert.True(game.WaitForExit(60_000));
            Assert.Equal(1, game.ExitCode);
        }

        Assert.Equal($"Cannot read {save} in the data folder: Permission denied.", message);
        // Exactly the two files are left, so the refused claim leaves no lock file behind.
        Assert.Equal([save, Storage.SetAsidePath(save)], Directory.GetFileSystemEntries(data).Order());
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(save));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound_across_runs()
    {
        // Each run opens the same folder with a new writer, which has to go on from the sizes it
        // finds. The 60 lines come to 810 bytes even without their prefixes, 750 of text and 60
        // line ends, so one file of 500 cannot hold them.
        using var folder = new TempFolder();
        for (int run = 0; run < 20; run++)
        {
            using var log = new LogWriter(TextWriter.Null, new Storage(folder.Path), maxFileBytes: 500);
            for (int line = 0; line < 3; line++)
                log.Write(new(LogType.Log, $"run {run} line {line}", ""));
        }

        FileInfo[] files = new DirectoryInfo(folder.Path).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 500));
        Assert.EndsWith("run 19 line 2", File.ReadLines(Path.Combine(folder.Path, "log.txt")).Last());
    }

    /// <summary>
    /// The characters take 1, 2 and 4 bytes in UTF-8, and the last is also two chars in a string,
    /// so a cut at a fixed byte or char could split it.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("é")]
    [InlineData("😀")]
    public void A_line_beyond_the_bound_is_cut_between_characters_and_the_files_keep_to_theirs(string character)
    {
        using var folder = new TempFolder();
        var console = new StringWriter();
        string huge = string.Concat(Enumerable.Repeat(character, 1_000_000));
        using (var log = new LogWriter(console, new Storage(folder.Path), maxFileBytes: 4000, maxLineBytes: 1000))
        {
            // Ten cut lines of at least 900 bytes make 9000, more than two files of 4000 hold, so
            // the oldest must be dropped.
            for (int line = 0; line < 10; line++)
                log.Write(new(LogType.Warning, huge, ""));
            log.Write(new(LogType.Log, "short", ""));
        }

        FileInfo[] files = new DirectoryInfo(folder.Path).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 4000));
        string[] lines = File.ReadAllLines(Path.Combine(folder.Path, "log.txt"));
        Assert.EndsWith(" short", lines[^1]);
        string cut = lines[^2];
        // The line end counts towards the bound of 1000. The lower limit makes sure that the cut
        // keeps nearly all that fits.
        Assert.InRange(Encoding.UTF8.GetByteCount(cut + Environment.NewLine), 900, 1000);
        // Half a character would be read back as a replacement character, which the repeated group
        // does not match.
        Assert.Matches($@"^\S+ \S+ warning: ({character})+ \[cut from \d+ characters\]$", cut);
        Assert.Contains(cut, console.ToString());
    }

    [Fact]
    public void After_a_failed_write_the_log_takes_its_latest_lines_again_once_the_disk_does()
    {
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data"), path = Path.Combine(data, "log.txt");
        var console = new StringWriter();

        // A folder that has gone stands for a disk that refuses, even to a user who may write anywhere.
        using var log = new LogWriter(console, new Storage(data));

        // None of these lines can be written. The writer keeps the newest 64 of the 70, so 70 - 64
        // = 6 are lost and the first one kept is "waited 6".
        for (int line = 0; line < 70; line++)
            log.Write(new(LogType.Log, $"waited {line}", ""));
        Directory.CreateDirectory(data);
        log.Write(new(LogType.Log, "after", ""));

        // The split drops the first two words of each line, which stand before the message, and
        // leaves the rest whole. The count of lost lines comes first, then the kept ones in order,
        // then the line that found the folder back.
        Assert.Equal(
            ["warning: 6 earlier lines of the log could not be written here, before these.", .. Enumerable.Range(6, 64).Select(line => $"waited {line}"), "after"],
            File.ReadAllLines(path).Select(line => line.Split(' ', 3)[2]));
        string[] said = console.ToString().Split(Environment.NewLine);
        // Seventy failures in a row are reported once. The console text ends with a line end, so
        // its last piece is empty and [^2] is the last line said.
        Assert.Single(said, line => line.Contains("The log cannot be written to", StringComparison.Ordinal));
        Assert.EndsWith($"The log is written to {path} again.", said[^2]);
    }

    [Fact]
    public void The_log_is_never_written_where_a_link_in_the_place_of_its_folder_points()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links are made by hand here only on Unix.");
        using var folder = new TempFolder();
        string data = Path.Combine(folder.Path, "data"), real = data + ".real", elsewhere = Path.Combine(folder.Path, "elsewhere");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(elsewhere);
        using var log = new LogWriter(TextWriter.Null, new Storage(data));

        log.Write(new(LogType.Log, "before", ""));
        // The folder is moved, not deleted, so that the same log can come back and show that
        // nothing was lost.
        Directory.Move(data, real);
        File.CreateSymbolicLink(data, elsewhere);
        log.Write(new(LogType.Log, "while linked", ""));
        // Removes only the link; the folder it leads to stays for the check below.
        File.Delete(data);
        Directory.Move(real, data);
        log.Write(new(LogType.Log, "after", ""));

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        // The line written while the link stood was held back, and went in ahead of the next one
        // once the folder had returned.
        Assert.Equal(["before", "while linked", "after"], File.ReadAllLines(Path.Combine(data, "log.txt")).Select(line => line.Split(' ', 3)[2]));
    }

    [Fact]
    public void Frames_stay_even_through_jitter_and_do_not_rush_after_a_stall()
    {
        var pacer = new FramePacer(TimeSpan.Zero);
        (double, float) At(int milliseconds)
        {
            (TimeSpan sleep, float seconds) = pacer.Next(TimeSpan.FromMilliseconds(milliseconds), framesPerSecond: 50);
            return (sleep.TotalMilliseconds, seconds);
        }

        // The calls run from left to right on one pacer, with frames of 20 ms. At 5 the frame is
        // due at 20, so it sleeps 15; at 37 it is due at 40, so 3. At 500 the one due at 60 is
        // long past: no sleep, and the step is 500 - 40 = 460 ms. The schedule then starts again
        // from 500, so at 502 the next is due at 520 and it sleeps 18, with no burst of short
        // frames to catch up.
        Assert.Equal([(15, 0.02f), (3, 0.02f), (0, 0.46f), (18, 0.02f)], [At(5), At(37), At(500), At(502)]);
    }
}
