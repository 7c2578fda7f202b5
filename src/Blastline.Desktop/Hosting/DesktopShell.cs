using Blastline.Engine.Services;

namespace Blastline.Desktop.Hosting;

/// <summary>The application around the game: quitting ends the frame loop, addresses open in the browser.</summary>
internal sealed class DesktopShell(ILog log, bool headless) : IShell
{
    private readonly AddressOpener _opener = new(log);

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void OpenAddress(string address)
    {
        if (headless)
        {
            log.Write($"shell: a headless run does not open {address}");
            return;
        }
        _opener.Open(address);
    }
}
