using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Springtail.Engine.Storage;

/// <summary>What stands at a path, seen without following a link.</summary>
enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a socket or a device: opening one may wait for ever, or read without end.</summary>
    Other,
}

/// <summary>
/// Looks at paths without following links and opens files without waiting on a pipe. On Linux it asks the system itself,
/// and checks that what it opened is the file it looked at; elsewhere it does what .NET can, which sees links and
/// folders but not pipes.
/// </summary>
static partial class FileEntries
{
    public static EntryKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileInfo(path) switch
            {
                { LinkTarget: not null } => EntryKind.Link,
                { Exists: true } => EntryKind.File,
                _ => Directory.Exists(path) ? EntryKind.Folder : EntryKind.Missing,
            };

        return Look(path) is { } seen ? seen.Kind : EntryKind.Missing;
    }

    /// <summary>
    /// Opens a regular file to read, following a link to one. Null when what is there turns out to be no regular file,
    /// which is then never read.
    /// </summary>
    public static SafeFileHandle? OpenToRead(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        var handle = Open(path, OpenFlags.ReadOnly);
        if (Look(handle) is { Kind: EntryKind.File })
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>
    /// Opens for appending the file that the game made at this path: a regular file under this one name only. Null when
    /// anything else stands there (a link, a second name of another file, a pipe), which is never written.
    /// </summary>
    public static SafeFileHandle? OpenToAppend(string path)
    {
        if (!OperatingSystem.IsLinux())
            return KindOf(path) == EntryKind.File ? File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete) : null;

        if (Look(path) is not { Kind: EntryKind.File, Names: 1 } seen)
            return null;
        var handle = Open(path, OpenFlags.WriteOnly | OpenFlags.Append);
        // Something else may have been put in its place between the look and the opening.
        if (Look(handle) is { Kind: EntryKind.File, Names: 1 } opened && opened.Identity == seen.Identity)
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>Creates a file that did not exist. A link in its place makes it fail; it is never followed.</summary>
    public static SafeFileHandle CreateNew(string path) => File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);

    /// <summary>
    /// Holds a lock on a folder for as long as the handle lives, which deleting or replacing anything inside the folder
    /// cannot undo. Null when another process holds it. Off Linux it answers a handle that locks nothing, and the caller's
    /// lock file is all there is: on Windows a file that is held open cannot be deleted.
    /// </summary>
    public static SafeFileHandle? LockFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return new SafeFileHandle(IntPtr.Zero, ownsHandle: false);

        var handle = Open(folder, OpenFlags.ReadOnly);
        if (Native.flock(handle, LockExclusive | LockWithoutWaiting) == 0)
            return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? null : throw Failure(error, folder);
    }

    const int LockExclusive = 2, LockWithoutWaiting = 4, WouldBlock = 11;

    [Flags]
    enum OpenFlags
    {
        ReadOnly = 0,
        WriteOnly = 1,
        NoControllingTerminal = 0x100,
        Append = 0x400,
        NoWaiting = 0x800,
        CloseOnExec = 0x80000,
    }

    static SafeFileHandle Open(string path, OpenFlags flags)
    {
        var descriptor = Native.open(path, (int)(flags | OpenFlags.NoWaiting | OpenFlags.NoControllingTerminal | OpenFlags.CloseOnExec), 0);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), path);
    }

    readonly record struct Seen(EntryKind Kind, uint Names, (ulong Device, ulong Node) Identity);

    const int CurrentFolder = -100, DoNotFollow = 0x100, EmptyPath = 0x1000, BasicFigures = 0x7ff, SizeOfFigures = 256;

    static Seen? Look(string path)
    {
        var figures = new byte[SizeOfFigures];
        // As File.Exists does, a path that cannot be looked at counts as nothing there; opening or writing it says why.
        return Native.statx(CurrentFolder, path, DoNotFollow, BasicFigures, figures) == 0 ? Read(figures) : null;
    }

    static Seen? Look(SafeFileHandle handle)
    {
        var figures = new byte[SizeOfFigures];
        return Native.statx((int)handle.DangerousGetHandle(), "", EmptyPath, BasicFigures, figures) == 0
            ? Read(figures)
            : throw Failure(Marshal.GetLastPInvokeError(), "an open file");
    }

    /// <summary>The few figures of the system's record of a file that matter here, at their fixed places in it.</summary>
    static Seen Read(ReadOnlySpan<byte> figures)
    {
        var type = MemoryMarshal.Read<ushort>(figures[28..]) & 0xF000;
        var kind = type switch { 0x8000 => EntryKind.File, 0x4000 => EntryKind.Folder, 0xA000 => EntryKind.Link, _ => EntryKind.Other };
        var device = ((ulong)MemoryMarshal.Read<uint>(figures[136..]) << 32) | MemoryMarshal.Read<uint>(figures[140..]);
        return new(kind, MemoryMarshal.Read<uint>(figures[16..]), (device, MemoryMarshal.Read<ulong>(figures[32..])));
    }

    const int NotPermitted = 1, AccessDenied = 13;

    /// <summary>The system's error as the exception .NET would have raised for it, so that callers tell disk errors apart alike.</summary>
    static Exception Failure(int error, string path) => error is NotPermitted or AccessDenied
        ? new UnauthorizedAccessException($"{Marshal.GetPInvokeErrorMessage(error)}: {path}")
        : new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: {path}", error);

    static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] figures);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(SafeFileHandle handle, int operation);
    }
}
