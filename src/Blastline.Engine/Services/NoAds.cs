namespace Blastline.Engine.Services;

/// <summary>The ad service of a build without ads: no placement is ever ready.</summary>
public sealed class NoAds : IAds
{
    public bool IsReady(string placement) => false;

    public void Show(string placement) { }
}
