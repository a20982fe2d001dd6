using System.Runtime.InteropServices;
using System.Text;

namespace Tests;

/// <summary>What a test plants in a folder that .NET cannot make: pipes and hard links. Each gives the system's result, 0 when made.</summary>
public static class UnixFiles
{
    public static int MakePipe(string path) => mkfifo(Native(path), 0x1b6);

    public static int MakeHardLink(string existing, string added) => link(Native(existing), Native(added));

    private static byte[] Native(string path) => Encoding.UTF8.GetBytes(path + "\0");

    [DllImport("libc")]
    private static extern int mkfifo(byte[] path, uint mode);

    [DllImport("libc")]
    private static extern int link(byte[] existing, byte[] added);
}
