namespace Blastline.Engine.Services;

/// <summary>The ad service: whether an ad for a placement can be shown now, and showing it.</summary>
public interface IAds
{
    bool IsReady(string placement);

    void Show(string placement);
}
