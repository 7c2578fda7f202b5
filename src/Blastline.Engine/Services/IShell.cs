namespace Blastline.Engine.Services;

public interface IShell
{
    void Quit();

    void OpenAddress(string address);

    bool QuitRequested { get; }
}
