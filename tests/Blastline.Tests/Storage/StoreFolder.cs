using Blastline.Engine.Services;
using Blastline.Engine.Storage;

namespace Blastline.Tests.Storage;

/// <summary>A temporary folder for one preferences file, and the log the store reports to.</summary>
public sealed class StoreFolder : IDisposable
{
    public const string StoreName = "preferences.txt";

    public TempFolder Folder { get; } = new();

    public MemoryLog Log { get; } = new();

    public string StorePath => Folder.File(StoreName);

    public FilePreferences Open() => FilePreferences.Open(StorePath, Log);

    public void Dispose() => Folder.Dispose();
}
