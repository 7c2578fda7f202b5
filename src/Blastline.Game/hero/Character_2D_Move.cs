using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Vitality;
using Blastline.Game.Weapons;

namespace Blastline.Game.Hero;

/// <summary>
/// The hero's movement: running at a fixed speed, a jump with a cool-down, dropping through a platform
/// by a short change of layer, and riding platforms by becoming their child. The on-screen controls call
/// its operations; trigger zones recognise the hero by its presence.
/// </summary>
public sealed class Character_2D_Move : Component
{
    private const float DropThroughSeconds = 0.4f;
    private const int DropsReady = 4;
    private static readonly Vector2 GroundCheckSize = new(0.5f, 1f);

    /// <summary>Horizontal speed factor: the animation component sets 5 while a direction is held, 0 on release.</summary>
    public float Speed = 5f;
    public float Jump_Velocity = 10f;
    public bool Can_Move_In_Air = true;
    public Body? Rig_Body;
    private float H_Input;
    public bool On_Ground = true;
    [Required] public Transform? Foot_Pos;
    public float Check_Radius;
    public LayerMask What_Is_Ground;
    public bool Is_Jumping;

    /// <summary>Start value of the jump cool-down, seconds.</summary>
    public float Jump_Time;
    public float offset;
    [Required] public Template? Dust_from_legs;
    [Required] public Transform? Dust_Trans;

    /// <summary>Remaining jump cool-down, seconds.</summary>
    public float TimeBtwJumps;
    public float waitTime;
    private Collider? effector;
    public int playerLayer;
    public int platformLayer;
    public bool DownSOffLayer;
    public Fire_Automatic_Rifle_1? AR_1;
    public Fire_Shotgun_Rifle_1? SR_1;
    public GameObject? Rifle_AK_Weapon;
    public GameObject? Shotgun_Rifle;
    public Health? HP;

    /// <summary>The direction last handed to <see cref="StartMoving"/>: -1 left, +1 right, 0 none.</summary>
    public float HorizontalInput => H_Input;

    protected override void OnStart()
    {
        Rig_Body = GetComponent<Body>();
        effector = GetComponent<Collider>();
        var physics = Scene.Physics;
        playerLayer = physics.LayerNumber(Layers.PlayerName);
        platformLayer = physics.LayerNumber(Layers.PlatformName);
        physics.IgnoreLayerCollision(Layers.Hero, Layers.NoHero);
        physics.IgnoreLayerCollision(Layers.Hero, Layers.Decor);
        // Presses of the down control that come close together each start a drop of their own.
        DropThroughRoutine.Reserve(DropsReady);
        MakeRoomOnPlatforms();
    }

    /// <summary>
    /// Riding makes the hero a platform's child: every platform of the level has room for him from the
    /// start, so landing on one for the first time allocates nothing.
    /// </summary>
    private void MakeRoomOnPlatforms()
    {
        foreach (var obj in Scene.Objects)
        {
            if (obj.CompareTag(Tags.Plat))
                obj.Transform.ReserveChildren(1);
        }
    }

    protected override void OnFrame()
    {
        TimeBtwJumps -= Runtime.Time.DeltaTime;
        if (On_Ground)
            Is_Jumping = false;
        if (TimeBtwJumps < 0f)
            TimeBtwJumps = 0f;
        var foot = Foot_Pos!.Position;
        On_Ground = Scene.Physics.OverlapBox(new Vector2(foot.X, foot.Y), GroundCheckSize, What_Is_Ground) is not null;
        Move(H_Input);
    }

    /// <summary>A direction control went down: -1 left, +1 right, 0 stops.</summary>
    public void StartMoving(float HorizontalInput)
    {
        H_Input = HorizontalInput;
        // Speed is still 0 only in the instant the control is pressed, before the animation sets it: the first step kicks up dust.
        if (!Is_Jumping && On_Ground && Speed == 0f)
            SpawnDust();
    }

    public void Move(float HorizontalInput)
    {
        if (Rig_Body is null)
            return;
        Rig_Body.Velocity = new Vector2(Speed * HorizontalInput, Rig_Body.Velocity.Y);
    }

    public void Jump()
    {
        if (!On_Ground)
        {
            Is_Jumping = false;
            return;
        }
        if (TimeBtwJumps == 0f)
        {
            SoundManagerScript.PlaySound("Hero_Jump");
            SpawnDust();
            // No run speed until the next frame step applies the direction again.
            if (Rig_Body is not null)
                Rig_Body.Velocity = new Vector2(0f, Jump_Velocity);
            Is_Jumping = true;
            TimeBtwJumps = Jump_Time;
            return;
        }
        if (TimeBtwJumps > 0f)
            Is_Jumping = false;
    }

    /// <summary>Drops through the platform underfoot; each call starts its own drop.</summary>
    public void Down()
    {
        if (On_Ground)
            StartRoutine(DropThroughRoutine.For(this, DropThroughSeconds));
    }

    /// <summary>Firing belongs to the weapons; the control may still be bound here.</summary>
    public void Fire() { }

    protected override void OnContactEnter(Collider other)
    {
        if (other.CompareTag(Tags.Plat))
            Transform.SetParent(other.Transform, keepWorld: true);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.CompareTag(Tags.Plat))
            Transform.SetParent(null, keepWorld: true);
    }

    private void SpawnDust()
    {
        if (Dust_from_legs is not null && Dust_Trans is not null)
            Spawn(Dust_from_legs, Dust_Trans.Position, Dust_Trans.Rotation);
    }
}
