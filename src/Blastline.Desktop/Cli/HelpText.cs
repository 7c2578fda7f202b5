/*
 * Holds the usage table as a constant kept by hand: nothing ties it to the switch in
 * CommandLine.Parse, so a flag added, renamed or given other limits there must be changed here
 * too.
 */
namespace Blastline.Desktop.Cli;

/// <summary>The table printed by --help.</summary>
public static class HelpText
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so the table prints from
    /// the first column; a non-blank line indented less than those quotes would not compile.
    /// </summary>
    public const string Text = """
        usage: blastline [options]

          (none)               open the window on the main menu
          --scene NAME         start in the scene with that name (or build index)
          --frames N           quit with exit code 0 after N frames
          --screenshot PATH    write a PNG of the last drawn frame before quitting
          --headless           no window and no audio device; fixed 1/60 s frames
          --data-dir DIR       where the saved progress, the settings and the log live
          --record FILE        record the input of a run
          --replay FILE        play a recorded run back exactly
          --stats              print frame-time and memory figures on exit, scene changes included
          --map PATH           draw the whole level of the scene into a PNG (no window needed), then quit
          --map-scale N        pixels to a world unit on the map (default 16: one art pixel each)
          --help               print this table

        F11 or Alt+Enter toggles fullscreen; F12 saves a screenshot into the data folder;
        F5 reloads the scene from its files and starts it again.
        """;
}
