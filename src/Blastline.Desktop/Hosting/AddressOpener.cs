using System.ComponentModel;
using System.Diagnostics;
using Blastline.Engine.Services;

namespace Blastline.Desktop.Hosting;

/// <summary>
/// Opens a web address in the player's browser through the platform's opener, started directly with the
/// address as its one argument: no shell ever reads the address, so nothing in it can become a command.
/// </summary>
public sealed class AddressOpener(ILog log, Func<ProcessStartInfo, Process?> start)
{
    public AddressOpener(ILog log)
        : this(log, Process.Start)
    {
    }

    /// <summary>The program that hands an address to the browser on this platform.</summary>
    public static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address)
    {
        if (!WebAddress.IsWeb(address))
        {
            log.Write($"shell: refused to open '{Printable(address)}', which is not an http or https address");
            return;
        }
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(address);
        try
        {
            using var process = start(info);
            log.Write(process is null ? $"shell: {Opener} did not start for {address}" : $"shell: opened {address} with {Opener}");
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            log.Write($"shell: could not open {address}: {Opener} is not available ({ex.Message})");
        }
    }

    /// <summary>The address as the log can show it: control characters written as escapes.</summary>
    private static string Printable(string text) =>
        string.Concat(text.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));
}
