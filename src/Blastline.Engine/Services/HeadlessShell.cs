namespace Blastline.Engine.Services;

/// <summary>A shell that only records what it was asked to do, for tests and headless runs.</summary>
public sealed class HeadlessShell : IShell
{
    private readonly List<string> _opened = [];

    public IReadOnlyList<string> OpenedAddresses => _opened;

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void OpenAddress(string address) => _opened.Add(address);
}
