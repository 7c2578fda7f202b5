/*
 * Parses the command line, runs the launcher and returns its exit code, turning the expected kinds
 * of failure into one line on standard error and a code. Other exceptions are not caught here.
 */
using Blastline.Desktop.Cli;
using Blastline.Desktop.Hosting;
using Blastline.Desktop.Recording;
using Blastline.Desktop.Settings;

namespace Blastline.Desktop;

internal static class Program
{
    private const int BadArguments = 2;

    private static int Main(string[] args)
    {
        try
        {
            var options = CommandLine.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(HelpText.Text);
                return 0;
            }
            return Launcher.Run(options);
        }
        catch (Exception ex) when (ex is CommandLineException or RecordingFormatException)
        {
            // A malformed recording ends on the same code as a bad argument, 2, while a settings
            // problem ends on 1.
            return Fail(ex.Message, BadArguments);
        }
        catch (SettingsException ex)
        {
            return Fail(ex.Message, 1);
        }
        catch (StartupException ex)
        {
            return Fail(ex.Message, ex.ExitCode);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"blastline: {message}");
        return exitCode;
    }
}
