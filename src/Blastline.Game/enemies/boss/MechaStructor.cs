using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;
using Blastline.Game.Weapons;

namespace Blastline.Game.Enemies;

/// <summary>
/// The boss body. It walks along its facing like the soldiers and reacts to hits the same way; its
/// five-cell bar and four staged explosions follow its health, and its defeat ends the level. While
/// it stands (and no hit reaction runs) its detection zone holds fire. Scenes must set its references;
/// one left unset (a bare boss on a test range) is skipped rather than stopping the boss.
/// </summary>
public sealed class MechaStructor : Component, IDamageable
{
    private const string WalkState = "MechaStructor_Legs_Anim";
    private const string StandState = "MechaStructor_Idle";
    private const string MaskIdle = "MechaStructor_Mask_Idle";
    private const string MaskActive = "MechaStructor_Mask_Active";

    /// <summary>Kept for the scenes; not read.</summary>
    public Health? HP;

    /// <summary>Kept for the scenes; not read.</summary>
    public CameraShake? Cam_Sh;

    /// <summary>The boss's bar; cells 0 to 4 are set, cell 0 empties last.</summary>
    public UiImage[] healths = [];
    [Required] public Sprite? Full_Cell_Health;
    [Required] public Sprite? Empty_Cell_Health;

    /// <summary>Hit points; above 2000 the bar shows five full cells.</summary>
    public int Health = 1;

    /// <summary>Spawned at each staged explosion and at the defeat.</summary>
    [Required] public Template? DeathEffect;

    /// <summary>The hero, whose collider is switched off against the boss's when it starts.</summary>
    [Required] public GameObject? Zori;

    /// <summary>Walking and hit states; replaced when the boss starts by its own controller.</summary>
    public Animator? Enemy_Anim;

    /// <summary>The damage mask: idle normally, active on a hit.</summary>
    [Required] public Animator? TDamage;
    public float Hit_Cooldown;
    public float Start_Hit_Cooldown;

    /// <summary>Kept for the scenes; not read.</summary>
    public float distance;

    /// <summary>Walking speed along the facing, units per second; the side cannons stop and restart it.</summary>
    public float Speed = 3f;
    public bool isExplode_1;
    public bool isExplode_2;
    public bool isExplode_3;
    public bool isExplode_4;

    /// <summary>True while the boss stands: its detection zone holds fire.</summary>
    public bool isDontShootFewRounds;
    [Required] public GameObject? LvlComp;
    [Required] public GameObject? UI;
    [Required] public GameObject? Boss_Beaten_1;
    [Required] public GameObject? Boss_Beaten_2;

    public void TakeDamage(int Damage)
    {
        Health -= Damage;
        Enemy_Anim?.SetBool(SoldierBody.HitFlag, true);
        Enemy_Anim?.Play(SoldierBody.HitState);
        Hit_Cooldown = Start_Hit_Cooldown;
        DamageAct();
    }

    public void DamageAct() => TDamage?.Play(MaskActive);

    protected override void OnStart()
    {
        if (Zori?.GetComponent<Collider>() is { } hero && GetComponent<Collider>() is { } own)
            Scene.Physics.IgnoreCollision(hero, own);
        Enemy_Anim = GetComponent<Animator>();
        Scene.Physics.IgnoreLayerCollision(Layers.Enemy, Layers.Enemy);
        Scene.Physics.IgnoreLayerCollision(Layers.Enemy, Layers.Sensor);
    }

    protected override void OnFrame()
    {
        float dt = Runtime.Time.DeltaTime;
        Transform.Translate(new Vector3(Speed * dt, 0f, 0f));
        // A hit's active mask lasts until this step.
        TDamage?.Play(MaskIdle);
        if (BossStage.Of(Health) is { } stage)
            Show(stage);
        else
            Defeat();
        // During a hit reaction neither state starts and the fire gate keeps its last value.
        if (Hit_Cooldown == 0f)
        {
            if (Speed > 0f)
            {
                Enemy_Anim?.Play(WalkState);
                isDontShootFewRounds = false;
            }
            else if (Speed == 0f)
            {
                Enemy_Anim?.Play(StandState);
                isDontShootFewRounds = true;
            }
        }
        Countdown.Tick(ref Hit_Cooldown, dt);
    }

    /// <summary>The stage's explosion, at most once (a stage a big hit skips loses it), then its cells.</summary>
    private void Show(BossStage stage)
    {
        if (stage.Explosion > 0)
        {
            ref bool done = ref Exploded(stage.Explosion);
            if (!done)
                Blast();
            done = true;
        }
        if (stage.FullCells is { } full)
            SetCells(full);
    }

    /// <summary>
    /// Destruction waits for the end of the frame and the boss is gone from every later frame, so two
    /// hits that beat it in one frame still beat it once.
    /// </summary>
    private void Defeat()
    {
        SetCells(0);
        Blast();
        Destroy(GameObject);
        SoundManagerScript.PlaySound("Minobot_Hit");
        LvlComp?.SetActive(true);
        UI?.SetActive(false);
        Boss_Beaten_1?.SetActive(true);
        Boss_Beaten_2?.SetActive(true);
    }

    private void SetCells(int full)
    {
        for (int i = 0; i < BossStage.Cells && i < healths.Length; i++)
            healths[i].Sprite = i < full ? Full_Cell_Health : Empty_Cell_Health;
    }

    private void Blast()
    {
        if (DeathEffect is { } effect)
            Spawn(effect, Transform.Position, Quaternion.Identity);
    }

    private ref bool Exploded(int explosion)
    {
        switch (explosion)
        {
            case 1: return ref isExplode_1;
            case 2: return ref isExplode_2;
            case 3: return ref isExplode_3;
            default: return ref isExplode_4;
        }
    }
}
