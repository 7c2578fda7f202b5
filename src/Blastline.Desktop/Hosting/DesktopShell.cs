using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Hosting;

/// <summary>The application around the game: quitting ends the frame loop, addresses open in the browser.</summary>
internal sealed class DesktopShell(ILog log, bool headless) : IShell
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void OpenAddress(string address)
    {
        if (!WebAddress.IsWeb(address))
        {
            log.Write($"shell: refused to open '{address}', which is not an http or https address");
            return;
        }
        if (headless)
        {
            log.Write($"shell: a headless run does not open {address}");
            return;
        }
        Raylib.OpenURL(address);
    }
}
