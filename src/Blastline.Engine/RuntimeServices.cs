using Blastline.Engine.Audio;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;

namespace Blastline.Engine;

/// <summary>The platform services a runtime is built with; headless defaults for tests and benchmarks.</summary>
public sealed class RuntimeServices
{
    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    /// <summary>What the game keeps beside the saved progress: the levels' best results.</summary>
    public IRecords Records { get; init; } = new MemoryRecords();

    /// <summary>Larger things the game keeps in files of their own: the levels' best runs.</summary>
    public IDataFiles Files { get; init; } = new MemoryDataFiles();

    public ILog Log { get; init; } = new MemoryLog();

    public IAds Ads { get; init; } = new NoAds();

    public IShell Shell { get; init; } = new HeadlessShell();

    public IAudioOutput Audio { get; init; } = new RecordingAudio();

    /// <summary>Settings the game's components read (store page, ads).</summary>
    public GameOptions Options { get; init; } = new();

    /// <summary>Where sounds are found by name; the content store in a real run.</summary>
    public IResourceStore Resources { get; set; } = new EmptyResourceStore();
}
