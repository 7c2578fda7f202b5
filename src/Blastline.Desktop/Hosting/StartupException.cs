namespace Blastline.Desktop.Hosting;

/// <summary>The game could not start; the message is the one line the player sees, with the exit code to end on.</summary>
internal sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
