using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>
    /// What is at a name, as the system tells it without following a link. <see cref="Modified"/> is the time of the last
    /// write, in the system's own ticks.
    /// </summary>
    internal readonly record struct Entry(EntryKind Kind, long Links, long Size, ulong Device, ulong Inode, long Modified = 0)
    {
        public static readonly Entry None = new(EntryKind.None, 0, 0, 0, 0);

        /// <summary>A file with no other name, which may be written in place.</summary>
        public bool IsOwnFile => Kind == EntryKind.File && Links == 1;

        /// <summary>
        /// The same file, unchanged since <paramref name="other"/> was seen. A second name does not change it: a backup made
        /// with hard links, or the previous copy kept by a link, leaves the file what it was.
        /// </summary>
        public bool IsSameFile(Entry other) => Kind == EntryKind.File && other.Kind == EntryKind.File && IsSameNode(other)
            && (Size, Modified) == (other.Size, other.Modified);

        /// <summary>One thing on the disk, whatever its names, and whether or not it changed since.</summary>
        public bool IsSameNode(Entry other) => (Device, Inode) == (other.Device, other.Inode);

        public string Describe() => Kind switch
        {
            EntryKind.File when Links > 1 => $"a file with {Links} links",
            EntryKind.File => "a file",
            EntryKind.Folder => "a folder",
            EntryKind.Link => "a link",
            EntryKind.Pipe => "a pipe",
            EntryKind.Socket => "a socket",
            EntryKind.Device => "a device",
            _ => "nothing",
        };
    }

    internal enum EntryKind
    {
        None,
        File,
        Folder,
        Link,
        Pipe,
        Socket,
        Device,
    }

    /// <summary>
    /// The calls of the C library that .NET does not offer: opening without following a link or waiting for a peer, the
    /// facts of what was opened, hard links and flushes. Unix only; <see cref="Windows"/> has the facts there.
    /// </summary>
    private static partial class Native
    {
        private const string Libc = "libc";

        public static bool IsMac => OperatingSystem.IsMacOS();

        public static int ReadOnly => 0;

        public static int WriteOnly => 1;

        public static int ReadWrite => 2;

        /// <summary>A link at the name makes the call fail, so that nothing is followed.</summary>
        public static int NoFollow => IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;

        /// <summary>A pipe without a peer, or a device, answers at once instead of holding the caller.</summary>
        public static int NonBlocking => IsMac ? 0x4 : 0x800;

        public static int CloseOnExec => IsMac ? 0x1000000 : 0x80000;

        public static int LinkError => IsMac ? 62 : 40;

        public const int NoEntry = 2;

        public const int Exists = 17;

        public const int NotPermitted = 1, AccessDenied = 13;

        /// <summary>
        /// How a disk without hard links answers a second name: FAT and exFAT refuse with "operation not permitted", some
        /// network disks with "not supported". Any other error of a link is a failure of its own.
        /// </summary>
        public static bool RefusesSecondName(int error) => error == NotPermitted || error == (IsMac ? 45 : 95);

        public static int WouldBlock => IsMac ? 35 : 11;

        private static bool IsArm => RuntimeInformation.OSArchitecture is Architecture.Arm64 or Architecture.Arm;

        /// <summary>A terminal that is opened does not become the process's own.</summary>
        public static int NoControllingTerminal => IsMac ? 0x20000 : 0x100;

        /// <summary>The descriptor, or the system's error number. With <paramref name="follows"/>, a link is followed.</summary>
        public static (SafeFileHandle? Handle, int Error) Open(string path, int flags, bool follows = false)
        {
            int descriptor = open(path, flags | NonBlocking | NoControllingTerminal | CloseOnExec | (follows ? 0 : NoFollow));
            return descriptor >= 0 ? (new SafeFileHandle(descriptor, ownsHandle: true), 0) : (null, Marshal.GetLastPInvokeError());
        }

        public static Entry Of(SafeFileHandle handle) => Facts(handle, path: null, follows: false);

        /// <summary>What is at the name itself, or with <paramref name="follows"/> where its links lead.</summary>
        public static Entry At(string path, bool follows = false) => Facts(handle: null, path, follows);

        public static int Flush(SafeFileHandle handle) => fsync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();

        /// <summary>Makes the folder's renames last. Some file systems cannot flush a folder, which costs nothing but that.</summary>
        public static void FlushFolder(string folder)
        {
            (SafeFileHandle? handle, _) = Open(folder, ReadOnly);
            using (handle)
            {
                if (handle is not null)
                    _ = fsync(handle);
            }
        }

        public static int HardLink(string existing, string added) => link(existing, added) == 0 ? 0 : Marshal.GetLastPInvokeError();

        /// <summary>Makes one folder, with the rights that the process's mask leaves; nothing already at the name is followed.</summary>
        public static int MakeFolder(string path) => mkdir(path, 0x1ff) == 0 ? 0 : Marshal.GetLastPInvokeError();

        /// <summary>Renames the entry itself, whatever it is, and never what a link points at.</summary>
        public static int Rename(string from, string to) => rename(from, to) == 0 ? 0 : Marshal.GetLastPInvokeError();

        public static bool TryLock(SafeFileHandle handle, out int error)
        {
            const int Exclusive = 2, NoWait = 4;
            error = flock(handle, Exclusive | NoWait) == 0 ? 0 : Marshal.GetLastPInvokeError();
            return error == 0;
        }

        public static string Message(int error) => Marshal.GetPInvokeErrorMessage(error);

        private static unsafe Entry Facts(SafeFileHandle? handle, string? path, bool follows)
        {
            byte* buffer = stackalloc byte[256];
            int result;
            if (IsMac)
            {
                result = handle is not null ? MacFstat(handle, buffer) : follows ? MacStat(path!, buffer) : MacLstat(path!, buffer);
            }
            else
            {
                const int AtCurrentFolder = -100, EmptyPath = 0x1000, NoFollowLink = 0x100, BasicFacts = 0x7ff;
                result = handle is not null
                    ? statx(handle, "", EmptyPath, BasicFacts, buffer)
                    : statx(AtCurrentFolder, path!, follows ? 0 : NoFollowLink, BasicFacts, buffer);
            }

            if (result != 0)
            {
                int error = Marshal.GetLastPInvokeError();
                return error == NoEntry ? Entry.None : throw new IOException($"Cannot look at {path}: {Message(error)}", error);
            }

            // Linux's statx has one layout on every processor; macOS has its own 64-bit one. Times are in nanoseconds.
            (int mode, long links, long size, ulong device, ulong inode, long modified) = IsMac
                ? (*(ushort*)(buffer + 4), *(ushort*)(buffer + 6), *(long*)(buffer + 96), (ulong)*(int*)buffer, *(ulong*)(buffer + 8),
                    (*(long*)(buffer + 48) * 1_000_000_000) + *(long*)(buffer + 56))
                : (*(ushort*)(buffer + 28), *(uint*)(buffer + 16), *(long*)(buffer + 40),
                    ((ulong)*(uint*)(buffer + 136) << 32) | *(uint*)(buffer + 140), *(ulong*)(buffer + 32),
                    (*(long*)(buffer + 112) * 1_000_000_000) + *(uint*)(buffer + 120));
            return new(KindOf(mode), links, size, device, inode, modified);
        }

        private static EntryKind KindOf(int mode) => (mode & 0xF000) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            0x1000 => EntryKind.Pipe,
            0xC000 => EntryKind.Socket,
            _ => EntryKind.Device,
        };

        /// <summary>Never given a creation flag, so that the mode argument, passed differently by each system, is not needed.</summary>
        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport(Libc, SetLastError = true)]
        private static partial int fsync(SafeFileHandle handle);

        [LibraryImport(Libc, SetLastError = true)]
        private static partial int flock(SafeFileHandle handle, int operation);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int link(string existing, string added);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int mkdir(string path, uint mode);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int rename(string from, string to);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int statx(SafeFileHandle folder, string path, int flags, int mask, byte* facts);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int statx(int folder, string path, int flags, int mask, byte* facts);

        private static unsafe int MacFstat(SafeFileHandle handle, byte* facts) =>
            IsArm ? fstat(handle, facts) : fstat64(handle, facts);

        private static unsafe int MacLstat(string path, byte* facts) => IsArm ? lstat(path, facts) : lstat64(path, facts);

        private static unsafe int MacStat(string path, byte* facts) => IsArm ? stat(path, facts) : stat64(path, facts);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int stat(string path, byte* facts);

        [LibraryImport(Libc, EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int stat64(string path, byte* facts);

        [LibraryImport(Libc, SetLastError = true)]
        private static unsafe partial int fstat(SafeFileHandle handle, byte* facts);

        [LibraryImport(Libc, EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static unsafe partial int fstat64(SafeFileHandle handle, byte* facts);

        [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int lstat(string path, byte* facts);

        [LibraryImport(Libc, EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int lstat64(string path, byte* facts);
    }
}
