namespace Blastline.Desktop.Settings;

/// <summary>A settings file the game cannot use; the message names the file, the line and the entry.</summary>
public sealed class SettingsException(string message) : Exception(message);
