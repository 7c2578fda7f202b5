using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;

namespace Blastline.Game.Flow;

/// <summary>
/// The level select: eight level buttons, of which levels 2 to 8 become usable once their unlock flag is
/// saved; loading level 1 from here equips the AK. Also the menu's reset of all progress.
/// </summary>
public sealed class MainManuControlScript : Component
{
    [Required] public UiButton? Level_01_Button;
    [Required] public UiButton? Level_02_Button;
    [Required] public UiButton? Level_03_Button;
    [Required] public UiButton? Level_04_Button;
    [Required] public UiButton? Level_05_Button;
    [Required] public UiButton? Level_06_Button;
    [Required] public UiButton? Level_07_Button;
    [Required] public UiButton? Level_08_Button;

    // Copies of the unlock flags of levels 2 to 8, read once when the menu starts.
    public int level_1_2_comp;
    public int level_1_3_comp;
    public int level_1_4_comp;
    public int level_1_5_comp;
    public int level_1_6_comp;
    public int level_1_7_comp;
    public int level_1_8_comp;

    private delegate ref int FlagCopy(MainManuControlScript menu);

    /// <summary>Levels 2 to 8 in order: the saved flag, its copy and the button it unlocks.</summary>
    private static readonly (string Key, FlagCopy Copy, Func<MainManuControlScript, UiButton?> Button)[] Locked =
    [
        (SaveKeys.Level2Unlocked, static m => ref m.level_1_2_comp, static m => m.Level_02_Button),
        (SaveKeys.Level3Unlocked, static m => ref m.level_1_3_comp, static m => m.Level_03_Button),
        (SaveKeys.Level4Unlocked, static m => ref m.level_1_4_comp, static m => m.Level_04_Button),
        (SaveKeys.Level5Unlocked, static m => ref m.level_1_5_comp, static m => m.Level_05_Button),
        (SaveKeys.Level6Unlocked, static m => ref m.level_1_6_comp, static m => m.Level_06_Button),
        (SaveKeys.Level7Unlocked, static m => ref m.level_1_7_comp, static m => m.Level_07_Button),
        (SaveKeys.Level8Unlocked, static m => ref m.level_1_8_comp, static m => m.Level_08_Button),
    ];

    protected override void OnStart()
    {
        int furthest = 1;
        for (int i = 0; i < Locked.Length; i++)
        {
            var level = Locked[i];
            level.Copy(this) = Runtime.Preferences.GetInt(level.Key);
            if (level.Copy(this) == 1 && SceneList.IsLevelAt(Runtime.Scenes, FirstLockedLevel + i))
                furthest = FirstLockedLevel + i;
        }
        // The level most players pick next, the furthest one open, is read while the menu shows; any
        // other level is read when its button is pressed, with the templates levels share already read.
        SceneChange.ExpectAfterThisFrame(this, furthest);
    }

    // Only ever unlocks: a locked level's button keeps what the scene set. A level this build does not
    // have stays locked however far the player got, since its build index belongs to another scene.
    protected override void OnFrame()
    {
        for (int i = 0; i < Locked.Length; i++)
        {
            var level = Locked[i];
            if (level.Copy(this) == 1 && SceneList.IsLevelAt(Runtime.Scenes, FirstLockedLevel + i))
                level.Button(this)!.Interactable = true;
        }
    }

    private const int FirstLockedLevel = 2;

    /// <summary>Loads a level chosen in the level select; the first level always starts with the AK.</summary>
    public void levelToLoad(int level)
    {
        if (!SceneList.IsLevelAt(Runtime.Scenes, level))
        {
            Runtime.Log.Write($"level select: build index {level} is not a level of this build");
            return;
        }
        SceneChange.LoadInBackground(this, level);
        if (level == 1)
            Equip.WriteAll(Runtime.Preferences, WeaponKeys.AK.Key);
    }

    /// <summary>Erases all progress, sets both volumes to half and reloads the menu a second later.</summary>
    public void Reset_Progress()
    {
        LockLevels();
        ProgressReset.MenuReset(Runtime.Preferences);
        SceneChange.ReloadAfterDelay(this);
    }

    /// <summary>Level 1 usable, levels 2 to 8 not, as after a reset.</summary>
    public void LockLevels()
    {
        Level_01_Button!.Interactable = true;
        foreach (var level in Locked)
            level.Button(this)!.Interactable = false;
    }
}
