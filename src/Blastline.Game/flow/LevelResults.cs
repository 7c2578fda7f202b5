using System.Globalization;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;
using Blastline.Game.Vitality;

namespace Blastline.Game.Flow;

/// <summary>
/// The run's results on the level-complete screen: the coins picked up and the secrets found, each out of
/// what the level holds (counted when it starts), and whether the time is a new best. The best results
/// are kept in the results file, one line per level, for the level select to show.
/// </summary>
public sealed class LevelResults : Component
{
    [Required] public Timer? Clock;
    [Required] public TriggerLevelComplete? Exit;
    [Required] public UiText? CoinsText;
    [Required] public UiText? SecretsText;

    /// <summary>Shown when the run beats the level's best time, or finishes it for the first time.</summary>
    [Required] public GameObject? NewBest;

    private int _coinsTotal;
    private LevelRecord? _before;
    private List<SecretTriggerBlock> _secrets = [];
    private bool _recorded;

    /// <summary>This run's results once the level is complete.</summary>
    public LevelRecord? Run { get; private set; }

    /// <summary>Whether this run, complete, beat the level's best time.</summary>
    public bool IsNewBest { get; private set; }

    protected override void OnStart()
    {
        _coinsTotal = LevelTally.Coins(Scene);
        _secrets = LevelTally.Secrets(Scene);
        // Read now, so the frame that completes the level has less to do.
        _before = LevelRecord.Parse(Runtime.Services.Records.Get(Scene.Name));
    }

    protected override void OnFrame()
    {
        if (_recorded || !Exit!.TimeOn)
            return;
        _recorded = true;
        int coins = Scene.FindComponent<Game_Manager_Script>() is { } manager ? Game_Manager_Script.moneyAmount - manager.WalletAtStart : 0;
        int found = 0;
        foreach (var secret in _secrets)
        {
            if (secret.Found)
                found++;
        }
        var run = new LevelRecord(Clock!.TheTime, coins, _coinsTotal, found, _secrets.Count);
        Run = run;
        CoinsText!.Text = Count(run.Coins, run.CoinsTotal);
        SecretsText!.Text = Count(run.Secrets, run.SecretsTotal);

        IsNewBest = LevelRecord.IsNewBest(_before, run.Seconds);
        NewBest!.SetActive(IsNewBest);
        Runtime.Services.Records.Set(Scene.Name, LevelRecord.Best(_before, run).Format());
    }

    internal static string Count(int found, int total) => string.Create(CultureInfo.InvariantCulture, $"{found} / {total}");
}
