/*
 * Checks the console's log page: the order and format of its lines, the filters with their counts,
 * clearing, and the limit on severity. Lines arrive through Logger or directly through HandleLog,
 * and are read back from the labels under the page's holder.
 */
using Playtest;
using PlovexTools.MobileDebugger;
using TarnWick.Engine.UI;

namespace Tests;

[LaunchesGame]
public class LogPageTests
{
    [Fact]
    public void Lines_show_newest_first_and_filters_hide_them_but_go_on_counting() => Isolated.Run(host =>
    {
        // Fixed so that the stamp is known; it reads 9:5:3, without leading zeros.
        host.WallClock = new(2030, 1, 15, 9, 5, 3, DateTimeKind.Local);
        ConsoleDriver console = host.StartConsole();
        Logs logs = console.Panel.Logs;
        Logger.Info("first");
        logs.HandleLog("Low memory", "at Somewhere", LogType.Warning);
        Logger.Info("last");
        string[] Lines() => [.. logs.Holder.GetComponentsInChildren<Label>().Select(line => line.Text)];

        console.Toggle();
        console.Tap(console.Panel.LogsButtonImage);
        string[] all = Lines();
        Assert.Equal(
            [
                "<b><sprite name=log> [9:5:3] last</b>\n",
                "<b><sprite name=warning> [9:5:3] Low memory</b>\nat Somewhere",
                "<b><sprite name=log> [9:5:3] first</b>\n",
            ],
            all);

        console.Tap(logs.Filters[0].Image);
        // Logged while its type is hidden: no line appears, but the count goes from 2 to 3.
        Logger.Info("unseen");
        Assert.Equal([all[1]], Lines());
        Assert.Equal(["3", "1", "0", "0"], logs.Filters.Select(filter => filter.Text.Text));

        // Cleared in the middle of a draw pass.
        host.Tap(logs.Filters[0].Image);
        console.Tap(GameDriver.FindButton("CLEAR")!);
        Assert.Empty(Lines());
        Assert.All(logs.Filters, filter => Assert.Equal("0", filter.Text.Text));
    });

    [Fact]
    public void The_severity_drops_higher_types_and_a_message_is_never_read_as_markup() => Isolated.Run(host =>
    {
        const string Message = "<size=900><lt></b>";
        Logs logs = host.StartConsole().Panel.Logs;
        (logs.Severity, logs.Type, logs.Date, logs.Trace) = (LogType.Warning, false, false, false);
        foreach (LogType type in Enum.GetValues<LogType>())
            logs.HandleLog(Message, "", type);

        // The limit compares enum values, so Exception, which comes after Log, is dropped along
        // with it.
        Assert.Equal([LogType.Error, LogType.Assert, LogType.Warning], logs.Items.Select(log => log.Type));
        // Type, date and trace are off, so the label holds only the message. Equal counts mean
        // that each tag is shown as plain characters.
        Assert.Equal(Message.Length, logs.Holder.Children[0].Require<Label>().CharacterCount);
    });
}
