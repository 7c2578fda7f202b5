using Blastline.Engine.Objects;
using Blastline.Game.Economy;
using Blastline.Game.Props;
using Blastline.Game.Vitality;

namespace Blastline.Game.Flow;

/// <summary>What a level holds to be found, counted from the scene as it starts: its coins and its secrets.</summary>
public static class LevelTally
{
    /// <summary>
    /// Every coin lying in the level at its worth, and the coin each crate of coins leaves when it is
    /// broken (the coin its template makes).
    /// </summary>
    public static int Coins(Scene scene)
    {
        int total = 0;
        foreach (var obj in scene.Objects)
        {
            foreach (var component in obj.Components)
            {
                total += component switch
                {
                    MagnetCoin coin => coin.Value,
                    CrateWithCoins { Coin: { } loot } => WorthOf(loot),
                    _ => 0,
                };
            }
        }
        return total;
    }

    /// <summary>The level's secrets, so a finished run can tell how many the hero found.</summary>
    public static List<SecretTriggerBlock> Secrets(Scene scene)
    {
        var secrets = new List<SecretTriggerBlock>();
        foreach (var obj in scene.Objects)
        {
            if (obj.GetComponent<SecretTriggerBlock>() is { } secret)
                secrets.Add(secret);
        }
        return secrets;
    }

    private static int WorthOf(Template loot)
    {
        int worth = 0;
        foreach (var component in loot.Prototype.Components)
        {
            if (component is MagnetCoin coin)
                worth += coin.Value;
        }
        return worth;
    }
}
