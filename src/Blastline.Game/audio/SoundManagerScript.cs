/*
 * Turns two kinds of request into one-shot plays on a single shared audio source. A fixed name
 * goes from PlaySound through ClipNamed to a static clip field, while a weapon, coin or explosion
 * call goes through PlayVariant, which has a SoundFamily draw a random clip and passes it to Play.
 * OnStart has to run first: it fills the clip fields, the source and the families, and until then
 * requests play nothing. The clip fields, the source and SMS are static, so the manager that
 * starts last replaces them for every caller, whereas the families belong to each instance.
 */
using Blastline.Engine.Audio;
using Blastline.Engine.Objects;

namespace Blastline.Game.Audio;

/// <summary>
/// The game's one sound-effect player. One instance per scene loads the clips when it starts and keeps
/// them, with its audio source, in process-wide fields; any component then plays a named sound through
/// <see cref="PlaySound"/> or a random weapon variant through the instance in <see cref="SMS"/>.
/// </summary>
public sealed class SoundManagerScript : Component
{
    /// <summary>The manager that started last; weapons call their variant operations on it.</summary>
    public static SoundManagerScript? SMS;

    /// <summary>
    /// Null until OnStart fills them. A new named sound needs a field here, a load in OnStart and
    /// an arm in ClipNamed; without the arm, PlaySound ignores the name silently.
    /// </summary>
    public static AudioClip? Hero_Shooting_AK_1, Enemy_Shot_1, Destructor_Laser_Load, Destructor_Laser_Shot,
        Enemy_Simple_Die_3, Hero_Jump, Crate_Destroy, SuperShotgun_1, Sniper_Sound_Rifle, UZI, LFG_Sound, SGL_Fire,
        Explosion_SGL, M416_Fire, Minobot_Hit, FN_FAL_Fire_Sound, Pecheneg_Sound_Fire, Bullet_Hit_Ground,
        Fire_1887_Fire_Sound, AlienGun_Fire, UZI_Fire_Sound, Coin_Pick_Up, First_Aid_Kit_Sound, Hit_Player;

    /// <summary>
    /// Being static, it can outlast the object it sits on, so both places that play check Exists as
    /// well as null before using it.
    /// </summary>
    private static AudioSource? AudioSrc;

    // Variant families in load order; the operations below name them.
    private readonly SoundFamily _ak = new("AK_Sounds", 3);
    /// <summary>
    /// The number is the exclusive upper limit of the draw: 3 gives index 0, 1 or 2, so a fourth
    /// clip in the folder would never be drawn.
    /// </summary>
    private readonly SoundFamily _fnFal = new("FN_Fal_Sounds", 3);
    private readonly SoundFamily _m16 = new("M16_Sounds", 3);
    private readonly SoundFamily _m41a = new("M41A_Sounds", 2);
    private readonly SoundFamily _vsk = new("VSK_Sounds", 2);
    private readonly SoundFamily _ump = new("UMP_Sounds", 2);
    private readonly SoundFamily _vector = new("Vector_Sounds", 3);
    private readonly SoundFamily _uzi = new("UZI_Sounds", 3);
    private readonly SoundFamily _ppsh = new("PPSH_Sounds", 3);
    private readonly SoundFamily _aa12 = new("AA12_Sounds", 2);
    private readonly SoundFamily _1887 = new("_1887_Sounds", 3);
    private readonly SoundFamily _superShotgun = new("SUPERSHOTGUN_Sounds", 3);
    private readonly SoundFamily _pkm = new("PKM_Sounds", 2);
    private readonly SoundFamily _sniper = new("Sniper_Rifle_Sounds", 3);
    private readonly SoundFamily _coins = new("Coins", 6);
    /// <summary>
    /// Not drawn at random: the tap asks for index 0 directly, and the bound of 1 serves only the
    /// clip count check in OnStart.
    /// </summary>
    private readonly SoundFamily _buttonTap = new("Button_Tap_Sound", 1);
    private readonly SoundFamily _explosions = new("Explosions", 6);

    /// <summary>
    /// OnStart loads just the families listed here. One left out keeps its empty clip list, so its
    /// plays stay silent and no log line tells of it.
    /// </summary>
    internal IEnumerable<SoundFamily> Families =>
        [_ak, _fnFal, _m16, _m41a, _vsk, _ump, _vector, _uzi, _ppsh, _aa12, _1887, _superShotgun, _pkm, _sniper, _coins, _buttonTap, _explosions];

    protected override void OnStart()
    {
        SMS = this;
        // Through the scene, so the desktop knows to load these clips with it.
        var store = Scene.Resources;
        Hero_Shooting_AK_1 = store.Clip("Hero_Shooting_AK_1");
        Enemy_Simple_Die_3 = store.Clip("Enemy_Simple_Die_3");
        Enemy_Shot_1 = store.Clip("Enemy_Shot_1");
        Destructor_Laser_Load = store.Clip("Destructor_Laser_Load");
        Destructor_Laser_Shot = store.Clip("Destructor_Laser_Shot");
        Hero_Jump = store.Clip("Hero_Jump");
        Crate_Destroy = store.Clip("Crate_Destroy");
        SuperShotgun_1 = store.Clip("SuperShotgun_1");
        Sniper_Sound_Rifle = store.Clip("Sniper_Sound_Rifle");
        UZI = store.Clip("UZI");
        LFG_Sound = store.Clip("LFG_Sound");
        SGL_Fire = store.Clip("SGL_Fire");
        Explosion_SGL = store.Clip("Explosion_SGL");
        M416_Fire = store.Clip("M416_Fire");
        Minobot_Hit = store.Clip("Minobot_Hit");
        FN_FAL_Fire_Sound = store.Clip("FN_FAL_Fire_Sound");
        Pecheneg_Sound_Fire = store.Clip("Pecheneg_Sound_Fire");
        Hit_Player = store.Clip("Hit_Player");
        Bullet_Hit_Ground = store.Clip("Bullet_Hit_Ground");
        Fire_1887_Fire_Sound = store.Clip("Fire_1887_Fire_Sound");
        AlienGun_Fire = store.Clip("AlienGun_Fire");
        UZI_Fire_Sound = store.Clip("UZI_Fire_Sound");
        AudioSrc = GetComponent<AudioSource>();
        // A short folder is logged but does not stop the start. With 5 clips in a family bound to
        // 6, a draw of 5 finds no clip, so about one play in six is silent.
        foreach (var family in Families)
        {
            family.Load(store);
            if (family.Count < family.Bound)
                Runtime.Log.Write($"sound folder '{family.Folder}' holds {family.Count} clips, fewer than the {family.Bound} its sound draws from");
        }
        Coin_Pick_Up = store.Clip("Coin_Pick_Up");
        First_Aid_Kit_Sound = store.Clip("First_Aid_Kit_Sound");
    }

    /// <summary>Plays the clip registered under exactly this name once; any other name plays nothing.</summary>
    public static void PlaySound(string clip)
    {
        // Null comes back both for an unknown name and for a clip that is not loaded yet, and
        // either way the call ends without a sound.
        var sound = ClipNamed(clip);
        if (sound is not null && AudioSrc is { Exists: true } source)
            source.PlayOneShot(sound);
    }

    /// <summary>
    /// Matching is case-sensitive. The fields are read at each call, so a name gives the clip
    /// loaded by the latest manager to start.
    /// </summary>
    private static AudioClip? ClipNamed(string name) => name switch
    {
        "Hero_Shooting_AK_1" => Hero_Shooting_AK_1,
        "Enemy_Shot_1" => Enemy_Shot_1,
        "Destructor_Laser_Load" => Destructor_Laser_Load,
        "Destructor_Laser_Shot" => Destructor_Laser_Shot,
        "Enemy_Simple_Die_3" => Enemy_Simple_Die_3,
        "Hero_Jump" => Hero_Jump,
        "Crate_Destroy" => Crate_Destroy,
        "SuperShotgun_1" => SuperShotgun_1,
        "Sniper_Sound_Rifle" => Sniper_Sound_Rifle,
        "UZI" => UZI,
        "LFG_Sound" => LFG_Sound,
        "SGL_Fire" => SGL_Fire,
        "Explosion_SGL" => Explosion_SGL,
        "M416_Fire" => M416_Fire,
        "Minobot_Hit" => Minobot_Hit,
        "FN_FAL_Fire_Sound" => FN_FAL_Fire_Sound,
        "Pecheneg_Sound_Fire" => Pecheneg_Sound_Fire,
        "Bullet_Hit_Ground" => Bullet_Hit_Ground,
        "Fire_1887_Fire_Sound" => Fire_1887_Fire_Sound,
        "AlienGun_Fire" => AlienGun_Fire,
        "UZI_Fire_Sound" => UZI_Fire_Sound,
        "Coin_Pick_Up" => Coin_Pick_Up,
        "First_Aid_Kit_Sound" => First_Aid_Kit_Sound,
        "Hit_Player" => Hit_Player,
        _ => null,
    };

    public void PlayAKSound() => PlayVariant(_ak);

    public void PlayFN_FALSound() => PlayVariant(_fnFal);

    public void PlayM16Sound() => PlayVariant(_m16);

    public void PlayVSKSound() => PlayVariant(_vsk);

    public void PlayM41ASound() => PlayVariant(_m41a);

    public void PlayUMPSound() => PlayVariant(_ump);

    public void PlayVectorSound() => PlayVariant(_vector);

    public void PlayUZISound() => PlayVariant(_uzi);

    public void PlayPPSHSound() => PlayVariant(_ppsh);

    public void PlayAA12Sound() => PlayVariant(_aa12);

    public void Play1887Sound() => PlayVariant(_1887);

    public void PlaySUPERSHOTGUNSound() => PlayVariant(_superShotgun);

    public void PlayPKMSound() => PlayVariant(_pkm);

    public void PlaySniper_Rifle_Sound() => PlayVariant(_sniper);

    public void PlayExplosionSound() => PlayVariant(_explosions);

    public void PickUpCoinSound() => PlayVariant(_coins);

    /// <summary>The menu tap is always the folder's first clip.</summary>
    public void Menu_Button_Tap() => Play(_buttonTap.Clip(0));

    public void Sound_Button_Tap() => Menu_Button_Tap();

    /// <summary>
    /// Exists is tested before Runtime is touched. Each draw advances the runtime's random
    /// generator even when it lands on a missing clip, so adding or removing a play shifts later
    /// numbers drawn from that generator.
    /// </summary>
    private void PlayVariant(SoundFamily family)
    {
        // A manager whose scene is gone has no runtime to draw with; like a name not in the table, it plays nothing.
        if (Exists)
            Play(family.Draw(Runtime.Random));
    }

    /// <summary>
    /// Accepts null because a family gives none for an index past its loaded clips. The sound goes
    /// to the shared source, which need not be the one on the instance that was called.
    /// </summary>
    private static void Play(AudioClip? clip)
    {
        if (clip is not null && AudioSrc is { Exists: true } source)
            source.PlayOneShot(clip);
    }
}
