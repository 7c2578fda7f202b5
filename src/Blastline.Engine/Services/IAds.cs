namespace Blastline.Engine.Services;

public interface IAds
{
    bool IsReady(string placement);

    void Show(string placement);
}
