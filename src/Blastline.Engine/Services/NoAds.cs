namespace Blastline.Engine.Services;

public sealed class NoAds : IAds
{
    public bool IsReady(string placement) => false;

    public void Show(string placement) { }
}
