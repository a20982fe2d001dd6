using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>
    /// The calls of Windows that .NET does not offer: the facts of a name itself, as <see cref="Native"/> gives them on
    /// Unix, with the volume's serial number for the device and the file's index for its inode.
    /// </summary>
    private static partial class Windows
    {
        private const string Kernel = "kernel32.dll";

        public const int AccessDenied = 5;

        private const int FileNotFound = 2, PathNotFound = 3, InvalidName = 123;

        /// <summary>
        /// What is at the name itself. The handle asks for no access and shares everything, so that it never stands in
        /// another program's way, opens a folder too, and opens a reparse point rather than what it leads to.
        /// </summary>
        public static Entry At(string path)
        {
            const uint OpenExisting = 3, ShareAll = 7, BackupSemantics = 0x0200_0000, OpenReparsePoint = 0x0020_0000;
            using SafeFileHandle handle = CreateFileW(path, 0, ShareAll, 0, OpenExisting, BackupSemantics | OpenReparsePoint, 0);
            if (!handle.IsInvalid)
                return Of(handle, path);

            int error = Marshal.GetLastPInvokeError();
            return error is FileNotFound or PathNotFound or InvalidName ? Entry.None : throw Failure(path, error);
        }

        /// <summary>What an open handle is. The time is that of the last write, in the system's ticks of 100 ns.</summary>
        public static Entry Of(SafeFileHandle handle, string? path = null)
        {
            const uint Character = 2, Pipe = 3;
            switch (GetFileType(handle))
            {
                case Character:
                    return new(EntryKind.Device, 1, 0, 0, 0);
                case Pipe:
                    return new(EntryKind.Pipe, 1, 0, 0, 0);
            }

            if (!GetFileInformationByHandle(handle, out Facts facts))
                throw Failure(path ?? "an open file", Marshal.GetLastPInvokeError());

            var attributes = (FileAttributes)facts.Attributes;
            EntryKind kind = attributes.HasFlag(FileAttributes.ReparsePoint) ? EntryKind.Link
                : attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
                : EntryKind.File;
            long size = kind == EntryKind.File ? ((long)facts.SizeHigh << 32) | facts.SizeLow : 0;
            return new(kind, facts.Links, size, facts.Serial, ((ulong)facts.IndexHigh << 32) | facts.IndexLow, (long)facts.Written);
        }

        /// <summary>With the result that .NET gives its own errors of the system, as a caller that asks for one expects.</summary>
        private static IOException Failure(string path, int error) =>
            new($"Cannot look at {path}: {Marshal.GetPInvokeErrorMessage(error)}", unchecked((int)0x8007_0000) | error);

        [LibraryImport(Kernel, SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        private static partial SafeFileHandle CreateFileW(string path, uint access, uint share, nint security, uint creation, uint flags, nint template);

        [LibraryImport(Kernel, SetLastError = true)]
        private static partial uint GetFileType(SafeFileHandle handle);

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool GetFileInformationByHandle(SafeFileHandle handle, out Facts facts);

        /// <summary>BY_HANDLE_FILE_INFORMATION. Its times are pairs of halves, low first, on a boundary of 4 bytes.</summary>
        [StructLayout(LayoutKind.Sequential, Pack = 4)]
        private struct Facts
        {
            public uint Attributes;
            public ulong Created, Accessed, Written;
            public uint Serial, SizeHigh, SizeLow, Links, IndexHigh, IndexLow;
        }
    }
}
