using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Principal;
using Parlour.Engine;

namespace Parlour.Desktop;

/// <summary>
/// How a second copy of the game, refused the data folder, asks the copy that holds it to bring its window to the front: it writes
/// an empty file into a folder of the data folder's, which the first copy watches. The file carries nothing to read. Only the
/// player can write there: elsewhere than on Windows the first copy makes that folder its owner's alone, and on Windows it heeds a
/// file only when the player owns it.
/// </summary>
internal sealed unsafe class RaiseRequest : IDisposable
{
    public const string FolderName = "from-other-copies";
    public const string FileName = "raise-window";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileSystemWatcher _watcher;
    private readonly string _path;
    private readonly Action _wake;
    private int _isPending;

    private RaiseRequest(string folder, Action wake)
    {
        (_path, _wake) = (Path.Combine(folder, FileName), wake);
        // Each request is a new file, and is seen once.
        _watcher = new FileSystemWatcher(folder, FileName) { NotifyFilter = NotifyFilters.FileName };
        _watcher.Created += OnWritten;
        _watcher.EnableRaisingEvents = true;
    }

    /// <summary>Watches the data folder, calling <paramref name="wake"/> on another thread for each request.</summary>
    /// <returns>Null where the requests cannot be kept to the player, or watched.</returns>
    public static RaiseRequest? Watch(string folder, Action wake)
    {
        var inbox = Path.Combine(folder, FolderName);
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(inbox);
            else if (Directory.CreateDirectory(inbox, OwnerOnly).LinkTarget is null)
                // Only a folder's owner may change its mode, so this also proves that the folder is the player's.
                File.SetUnixFileMode(inbox, OwnerOnly);
            else
                throw new IOException($"{inbox} leads elsewhere.");
            return new RaiseRequest(inbox, wake);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Journal.Info($"A second copy cannot bring this one's window to the front: {error.Message}");
            return null;
        }
    }

    /// <summary>Asks the copy that holds the folder, if it watches, to show its window. Trouble only means that it does not.</summary>
    public static void Send(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FolderName, FileName);
            LetOthersComeToFront();
            File.Delete(path);
            File.WriteAllBytes(path, []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Journal.Info($"The copy that holds {folder} could not be asked to show its window: {error.Message}");
        }
    }

    /// <summary>Whether a request has come since the last call. The request file is removed.</summary>
    public bool Take()
    {
        if (Interlocked.Exchange(ref _isPending, 0) == 0)
            return false;
        var isThePlayers = !OperatingSystem.IsWindows() || IsOwnedByPlayer(_path);
        try
        {
            File.Delete(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Journal.Info($"The request to show the window stays in the data folder: {error.Message}");
        }

        return isThePlayers;
    }

    public void Dispose() => _watcher.Dispose();

    /// <summary>Windows lets only the program that the player is using take the front, as this one may let another.</summary>
    private static void LetOthersComeToFront()
    {
        const uint anyProgram = uint.MaxValue;
        if (OperatingSystem.IsWindows() && NativeLibrary.TryLoad("user32.dll", out var library)
            && NativeLibrary.TryGetExport(library, "AllowSetForegroundWindow", out var allow))
            _ = ((delegate* unmanaged<uint, int>)allow)(anyProgram);
    }

    [SupportedOSPlatform("windows")]
    private static bool IsOwnedByPlayer(string path)
    {
        try
        {
            var owner = new FileInfo(path).GetAccessControl().GetOwner(typeof(SecurityIdentifier));
            using var player = WindowsIdentity.GetCurrent();
            return owner is not null && owner == player.User;
        }
        catch (SystemException error)
        {
            Journal.Info($"A request to show the window was not heeded, as its owner is unknown: {error.Message}");
            return false;
        }
    }

    private void OnWritten(object sender, FileSystemEventArgs change)
    {
        Interlocked.Exchange(ref _isPending, 1);
        _wake();
    }
}
