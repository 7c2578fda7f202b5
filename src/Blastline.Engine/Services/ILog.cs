namespace Blastline.Engine.Services;

public interface ILog
{
    void Write(string line);
}
