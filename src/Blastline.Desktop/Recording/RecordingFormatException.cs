namespace Blastline.Desktop.Recording;

/// <summary>A recording file that cannot be played back; the message names the file and the line.</summary>
public sealed class RecordingFormatException(string message) : Exception(message);
