using Blastline.Engine.Services;

namespace Blastline.Desktop.Settings;

/// <summary>
/// Writes each option the player changes in the game to the settings file in the data folder, the moment
/// it changes. A replay changes options as the run did, but the player's file is left alone.
/// </summary>
internal sealed class SettingsSaver
{
    private readonly string _path;
    private readonly GameOptions _options;
    private readonly GameOptions _defaults;
    private readonly ILog _log;
    private readonly bool _replaying;
    private bool _failing;

    public SettingsSaver(string path, GameOptions options, GameSettings settings, ILog log, bool replaying)
    {
        _path = path;
        _options = options;
        _defaults = OptionEntries.From(settings.Defaults ?? settings);
        _log = log;
        _replaying = replaying;
        options.Changed += Save;
    }

    private void Save(GameOption option)
    {
        if (_replaying)
            return;
        var defaults = OptionEntries.Of(option, _defaults);
        try
        {
            SettingsFile.Update(_path, OptionEntries.Of(option, _options), entry => defaults.Find(d => d.Entry == entry).Value);
            if (_failing)
                _log.Write($"settings: saved {_path} again");
            _failing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
                _log.Write($"settings: could not save {_path} ({ex.Message}); the change holds for this run only");
            _failing = true;
        }
    }
}
