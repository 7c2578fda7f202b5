namespace Blastline.Engine.Services;

/// <summary>The application around the game: quitting and opening an address in the system's browser.</summary>
public interface IShell
{
    /// <summary>Asks the application to end after the current frame.</summary>
    void Quit();

    void OpenAddress(string address);

    /// <summary>True once <see cref="Quit"/> has been called; the host ends its frame loop on it.</summary>
    bool QuitRequested { get; }
}
