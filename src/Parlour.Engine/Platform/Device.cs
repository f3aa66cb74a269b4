using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Parlour.Engine.Platform;

/// <summary>Facts about the machine and the installation, and what the game asks of them.</summary>
public static class Device
{
    /// <summary>The application's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Where the player's files are kept. The host sets it before the first scene loads.</summary>
    public static string DataFolder { get; set; } = DefaultDataFolder;

    /// <summary>
    /// The user's folder for an application's own files: <c>~/.local/share</c> (or <c>$XDG_DATA_HOME</c>) on Linux,
    /// <c>%LOCALAPPDATA%</c> on Windows, <c>~/Library/Application Support</c> on macOS.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(System.OperatingSystem.IsMacOS()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Parlour");

    /// <summary>32 hexadecimal digits that stay the same for one data folder. They say nothing about the hardware.</summary>
    public static string Id => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolder)))), 0, 16);

    /// <summary>Whether the game wants the screen saver held off.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Whether the game wants to go on while another window has the focus.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>Shows a web address to the player. Without one, links are not available.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>Whether <see cref="OpenUrl"/> would show this address; a control that leads there is hidden otherwise.</summary>
    public static bool CanOpenUrl(string? url) =>
        Browser is not null && Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Opens a web address; false when it is empty, is no web address, or links are not available.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!CanOpenUrl(url))
            return false;
        Browser!(new Uri(url!));
        return true;
    }

    /// <summary>Whether another application is installed. A desktop has no list of packages to ask, so none is.</summary>
    public static bool IsInstalled(string packageId) => false;
}
