using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TarnWick;

/// <summary>
/// Reads a small file of the desktop's, which the game does not keep itself, through any links. Linux only. Only a regular
/// file is opened, so that neither a pipe without a writer nor a device can hold the caller, and it is read within a bound.
/// </summary>
internal static partial class RegularFile
{
    private const int NonBlocking = 0x800;
    private const int NoControllingTerminal = 0x100;
    private const int CloseOnExec = 0x80000;
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int BasicFacts = 0x7ff;

    private enum Kind
    {
        File = 0x8000,
        Folder = 0x4000,
        Pipe = 0x1000,
        Socket = 0xC000,
    }

    /// <summary>Null for anything but a regular file of at most <paramref name="largest"/> bytes, or one that cannot be read.</summary>
    public static byte[]? Read(string path, int largest)
    {
        // Looked at before it is opened: opening a device may do something, and opening a pipe may wait for a writer.
        Facts named = At(path);
        if (!named.IsFile(largest))
            return null;

        int descriptor = open(path, NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0)
            return null;

        // What was opened is looked at again, since another thing may have been put at the path in between.
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Facts opened = Of(descriptor);
        if (!opened.IsFile(largest) || (opened.Device, opened.Inode) != (named.Device, named.Inode))
            return null;

        // The size may have grown since, or be given as nothing, as by the files that the system makes up as they are read.
        var bytes = new byte[largest + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0;)
            length += read;
        return length > largest ? null : bytes[..length];
    }

    /// <summary>
    /// What stands at the path, through any links, when a reader without a bound could wait on it for good or read it
    /// without end: "a pipe", "a socket" or "a device". Null for nothing at all, a folder or a file of any size.
    /// </summary>
    public static string? Hazard(string path) => At(path) is { Error: 0 } facts ? facts.Kind switch
    {
        Kind.File or Kind.Folder => null,
        Kind.Pipe => "a pipe",
        Kind.Socket => "a socket",
        _ => "a device",
    } : null;

    private static Facts At(string path) => Look(CurrentFolder, path, flags: 0);

    private static Facts Of(int descriptor) => Look(descriptor, "", EmptyPath);

    private static unsafe Facts Look(int folder, string path, int flags)
    {
        // statx has one layout on every processor that Linux runs on.
        byte* buffer = stackalloc byte[256];
        return statx(folder, path, flags, BasicFacts, buffer) == 0
            ? new(0, *(ushort*)(buffer + 28), *(long*)(buffer + 40), ((ulong)*(uint*)(buffer + 136) << 32) | *(uint*)(buffer + 140),
                *(ulong*)(buffer + 32))
            : new(Marshal.GetLastPInvokeError(), 0, 0, 0, 0);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, int mask, byte* facts);

    /// <summary>A system error number, or what statx told.</summary>
    private readonly record struct Facts(int Error, int Mode, long Size, ulong Device, ulong Inode)
    {
        public Kind Kind => (Kind)(Mode & 0xF000);

        public bool IsFile(int largest) => Error == 0 && Kind == Kind.File && Size <= largest;
    }
}
