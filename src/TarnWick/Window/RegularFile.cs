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

    /// <summary>The bytes, or null with why not: what stands at the path instead, such as "a pipe", or the system's error.</summary>
    public static byte[]? Read(string path, int largest, out string refusal)
    {
        // Looked at before it is opened: opening a device may do something, and opening a pipe may wait for a writer.
        if (Accepted(At(path), largest, out refusal) is not { } named)
            return null;

        int descriptor = open(path, NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0)
        {
            refusal = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            return null;
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Accepted(Of(descriptor), largest, out refusal) is not { } opened)
            return null;
        if ((opened.Device, opened.Inode) != (named.Device, named.Inode))
        {
            refusal = "replaced while it was opened";
            return null;
        }

        // The size may have grown since, or be given as nothing, as by the files that the system makes up as they are read.
        var bytes = new byte[largest + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0;)
            length += read;
        refusal = length > largest ? $"larger than {largest} bytes" : "";
        return length > largest ? null : bytes[..length];
    }

    /// <summary>
    /// What stands at the path, through any links, when a reader without a bound could wait on it for good or read it
    /// without end: "a pipe", "a socket" or "a device". Null for nothing at all, a folder or a file of any size.
    /// </summary>
    public static string? Hazard(string path) =>
        At(path) is { Error: 0, Mode: var mode } && (Kind)(mode & 0xF000) is not (Kind.File or Kind.Folder) ? Describe(mode) : null;

    /// <summary>The facts when they are those of a regular file within the bound, or null with the reason.</summary>
    private static Facts? Accepted(Facts facts, int largest, out string refusal)
    {
        refusal = facts.Error != 0 ? Marshal.GetPInvokeErrorMessage(facts.Error)
            : (Kind)(facts.Mode & 0xF000) is not Kind.File ? Describe(facts.Mode)
            : facts.Size > largest ? $"larger than {largest} bytes"
            : "";
        return refusal.Length == 0 ? facts : null;
    }

    private static string Describe(int mode) => (Kind)(mode & 0xF000) switch
    {
        Kind.File => "a file",
        Kind.Folder => "a folder",
        Kind.Pipe => "a pipe",
        Kind.Socket => "a socket",
        _ => "a device",
    };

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
    private readonly record struct Facts(int Error, int Mode, long Size, ulong Device, ulong Inode);
}
