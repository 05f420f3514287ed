/*
 * Gives the game a folder for its data and an identifier for the device, and opens web pages in
 * the player's browser. Nothing is cached: each read of DeviceId looks up the identity and hashes
 * it again.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace SeasideHotel.Desktop.Platform;

/// <summary>What the game knows of the computer that it runs on.</summary>
public static class Machine
{
    private const string NAME = "SeasideHotel";
    private const string MACHINE_ID_FILE = "/etc/machine-id";

    /// <summary>
    /// With DoNotVerify the path comes back even if the folder does not exist; nothing is created
    /// here.
    /// </summary>
    public static string DataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            NAME
        );

    /// <summary>The same on every run, and hashed so that it gives away nothing about the machine.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{NAME}/{Identity()}")).AsSpan(0, 16));

    public static void Browse(string address)
    {
        // The shell would just as readily start a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"{address} is not a web address.");
            return;
        }

        try
        {
            // Start returns null when the shell starts no new process, as when a running browser
            // takes the page.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
        }
    }

    private static string Identity()
    {
        if (
            OperatingSystem.IsWindows()
            && Microsoft.Win32.Registry.GetValue(
                @"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography",
                "MachineGuid",
                null
            )
                is string guid
        )
            return guid;

        // Trimming keeps a line break at the end out of the hash. A missing or blank file falls
        // back to the computer's name, as does Windows without a registry value, unless that file
        // exists there.
        return File.Exists(MACHINE_ID_FILE) && File.ReadAllText(MACHINE_ID_FILE).Trim() is { Length: > 0 } id
            ? id
            : Environment.MachineName;
    }
}
