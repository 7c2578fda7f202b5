namespace Blastline.Engine.Services;

/// <summary>The diagnostic log: plain lines for the developer, never shown to the player.</summary>
public interface ILog
{
    void Write(string line);
}
