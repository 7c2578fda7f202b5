using System.Globalization;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;
using Blastline.Game.Economy;
using Blastline.Game.Hero;
using Blastline.Game.Props;
using Blastline.Game.Vitality;

namespace Blastline.Game.Flow;

/// <summary>
/// The level's exit. It opens once the level's bomb is destroyed: the hero entering then hides the level's
/// controls, shows the level-complete screen and the shop control, and stops the level clock. Before that
/// it shows a notice while he stands in it. A level that ends with its boss finishes through
/// <see cref="Complete"/> instead. Also the operations that unlock levels 2 to 8, bound to the
/// level-complete screen's controls.
/// </summary>
public sealed class TriggerLevelComplete : Component
{
    [Required] public GameObject? LevelComplete;
    [Required] public GameObject? Left;
    [Required] public GameObject? Right;
    [Required] public GameObject? Jump;
    [Required] public GameObject? Fire;
    [Required] public GameObject? Pause;
    [Required] public GameObject? Down;
    [Required] public GameObject? HP_;
    [Required] public GameObject? Shield_;
    [Required] public GameObject? Coins;
    [Required] public GameObject? Shop;
    [Required] public GameObject? Message;
    [Required] public Bomb? Boom;
    public int levelPassed;
    public int sceneIndex;

    // Kept so that level scenes keep their shape; the exit reads none of them.
    public Health? HP;
    public Character_2D_Move? Ch;
    public Timer? Time;

    /// <summary>Set once the level is complete; the level clock stops on it.</summary>
    public bool TimeOn;

    private bool _logged;

    protected override void OnStart() => levelPassed = Scene.BuildIndex;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Recognise.IsHero(other))
            return;
        if (Boom!.Health >= 1)
        {
            Message!.SetActive(true);
            return;
        }
        Complete();
    }

    /// <summary>The level is done: its controls go, the level-complete screen and the shop control show, the clock stops.</summary>
    public void Complete()
    {
        LevelComplete!.SetActive(true);
        Left!.SetActive(false);
        Right!.SetActive(false);
        Jump!.SetActive(false);
        Fire!.SetActive(false);
        Pause!.SetActive(false);
        Down!.SetActive(false);
        HP_!.SetActive(false);
        Shield_!.SetActive(false);
        Coins!.SetActive(false);
        Shop!.SetActive(true);
        TimeOn = true;
        sceneIndex = Scene.BuildIndex;
        LogCompletion();
        // Where the screen's buttons lead is read while it shows: the shop first, then the next level.
        var scenes = Runtime.Scenes;
        scenes.Expect(Game_Manager_Script.ShopScene);
        scenes.Expect(SceneList.NextLevelOrMenu(scenes, sceneIndex));
    }

    /// <summary>One line in the log the first time the level is completed, so a replay's log shows how it ended.</summary>
    private void LogCompletion()
    {
        if (_logged)
            return;
        _logged = true;
        float seconds = Time?.TheTime ?? 0f;
        int coins = Scene.FindComponent<Game_Manager_Script>() is { } manager ? Game_Manager_Script.moneyAmount - manager.WalletAtStart : 0;
        Runtime.Log.Write(string.Create(CultureInfo.InvariantCulture,
            $"level complete: {Scene.Name}, time {ClockText.Format(seconds)} ({seconds:0.0} s), coins {coins}, wallet {Game_Manager_Script.moneyAmount}"));
    }

    // Whoever leaves, the notice goes.
    protected override void OnTriggerExit(Collider other) => Message!.SetActive(false);

    public void Level_1_2_Open() => Unlock(2);

    public void Level_1_3_Open() => Unlock(3);

    public void Level_1_4_Open() => Unlock(4);

    public void Level_1_5_Open() => Unlock(5);

    public void Level_1_6_Open() => Unlock(6);

    public void Level_1_7_Open() => Unlock(7);

    public void Level_1_8_Open() => Unlock(8);

    private void Unlock(int level) => Runtime.Preferences.SetInt(SaveKeys.LevelsUnlocked[level - 2], 1);
}
