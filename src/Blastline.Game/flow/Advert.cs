using Blastline.Engine;

namespace Blastline.Game.Flow;

/// <summary>The one ad placement of the game, shown between levels when the ad service has one ready.</summary>
public static class Advert
{
    public const string Placement = "video";

    public static void ShowIfReady(Runtime runtime)
    {
        var ads = runtime.Services.Ads;
        if (ads.IsReady(Placement))
            ads.Show(Placement);
    }
}
