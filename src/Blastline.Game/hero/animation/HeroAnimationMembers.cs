using Blastline.Engine.Animation;

namespace Blastline.Game.Hero;

// The hero animation of each weapon's sprite set: its run, idle and jump states, and the name its
// controller goes by. The class names are the ones the scenes use.

/// <summary>The hero without a weapon set; the only member that also runs at speeds above 5.</summary>
public sealed class Character_Anim() : HeroAnimationWithFlash("Run", "Idle", "Jump")
{
    public Animator? Player_Anim => Controller;

    protected override bool Runs(float speed) => speed >= RunSpeed;
}

public sealed class Character_AK_Anim() : HeroAnimation("Run_AK", "Idle_AK", "Jump_AK")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_Alien_Gun_Anim() : HeroAnimationWithFlash("Alien_Gun_Run", "Alien_Gun_Idle", "Alien_Gun_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_FN_FAL_Anim() : HeroAnimationWithFlash("FN_FAL_Run", "FN_FAL_Idle", "FN_FAL_Jump")
{
    public Animator? AK_Anim => Controller;
}

/// <summary>Shares the state names of the alien gun.</summary>
public sealed class Character_Isaac_Gun_Anim() : HeroAnimationWithFlash("Alien_Gun_Run", "Alien_Gun_Idle", "Alien_Gun_Jump")
{
    public Animator? AK_Anim => Controller;
}

/// <summary>Its idle state is the bare "LFG_Anim".</summary>
public sealed class Character_LFG_Anim() : HeroAnimationWithFlash("LFG_Anim_Run", "LFG_Anim", "LFG_Anim_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_M416_Anim() : HeroAnimationWithFlash("M416_Run", "M416_Idle", "M416_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_M79_Anim() : HeroAnimation("M79_Run", "M79_Idle", "M79_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_Minigun() : HeroAnimationWithFlash("Minigun_Run", "Minigun_Idle", "Minigun_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

public sealed class Character_PPSH_Anim() : HeroAnimationWithFlash("PPSH_Run", "PPSH_Idle", "PPSH_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_Pecheneg_Anim() : HeroAnimationWithFlash("Pecheneg_Run", "Pecheneg_Idle", "Pecheneg_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_Rail_Gun_Anim() : HeroAnimationWithFlash("RailGun_Run", "RailGun_Idle", "RailGun_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_Shotgun_1887() : HeroAnimationWithFlash("1887_Run", "1887_Idle", "1887_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

public sealed class Character_Shotgun_AA_12_Anim() : HeroAnimationWithFlash("AA-12_Run", "AA-12_Idle", "AA-12_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

public sealed class Character_Shotgun_Anim() : HeroAnimationWithFlash("Shotgun_Run", "Shotgun_Idle", "Shotgun_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

/// <summary>Its idle state is "Sniper Idle", with a space.</summary>
public sealed class Character_Sniper_Anim() : HeroAnimationWithFlash("Sniper_Rifle_Run", "Sniper Idle", "Sniper_Rifle_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

public sealed class Character_UMP_Anim() : HeroAnimationWithFlash("UMP_Run", "UMP_Idle", "UMP_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

public sealed class Character_UZI_Anim() : HeroAnimationWithFlash("UZI_Run", "UZI_Idle", "UZI_Jump")
{
    public Animator? Shotgun_Anim => Controller;
}

public sealed class Character_VSK_Anim() : HeroAnimationWithFlash("VSK_Run", "VSK_Idle", "VSK_Jump")
{
    public Animator? AK_Anim => Controller;
}

public sealed class Character_Vector_Anim() : HeroAnimation("Vector_Run", "Vector_Idle", "Vector_Jump")
{
    public Animator? AK_Anim => Controller;
}
