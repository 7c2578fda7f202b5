using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;

namespace Blastline.Desktop.Hosting;

/// <summary>
/// Opens the saved progress. On a machine that has never run the game, or whose store was too damaged
/// to read and was kept aside, both volumes start at the half-way value a progress reset gives them: an
/// absent volume reads 0, and a fresh start in silence would look like a broken sound device.
/// </summary>
public static class FirstRun
{
    private const float StartVolume = 0.5f;

    public static IPreferences Open(string path, ILog log)
    {
        var store = FilePreferences.Open(path, log);
        if (store.StartedClean)
        {
            store.SetFloat(SaveKeys.MusicVolume, StartVolume);
            store.SetFloat(SaveKeys.SoundVolume, StartVolume);
        }
        return store;
    }
}
