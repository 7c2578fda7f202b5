# Zori, the hero: movement, hearts and shield, the ground check at his feet, the coin magnet, and one
# sprite set per weapon with its animation. The AK set shows; the loadout switches sets when another
# weapon is equipped. His origin is at his feet. A scene gives his hearts and shield their on-screen
# cells, hit flash and camera shake.
object Zori
  tag Player
  layer Player
  box 0.9 1.8 offset 0 0.9
  body dynamic
  component Character_2D_Move
    # Nothing is held when a level starts: idle until a direction control sets the run speed.
    Speed 0
    Jump_Velocity 13
    Jump_Time 0.25
    Foot_Pos @Foot_Pos
    What_Is_Ground Ground Platform
    Dust_from_legs fx/dust
    Dust_Trans @Dust_Trans
    HP @Zori
  component Health
    health 3
    Num_Of_Hearts 3
    Full_Cell_Health ui/hud#heart_full
    Empty_Cell_Health ui/hud#heart_empty
    SD @Zori
  component Shield
    shield 3
    Num_Of_Shields 3
    Full_Cell_Shield ui/hud#shield_full
    Empty_Cell_Shield ui/hud#shield_empty
  object Foot_Pos
  object Dust_Trans
  object CoinMagnet
    circle 3 trigger
  # Turns with the hero's facing whichever weapon is out; what must point his way hangs under it.
  object Facing
    component Parent_Transform
      Char_Anim @Character
  object Character
    active false
    sprite hero/character order 10
    animator hero/character state Idle
    component Character_Anim
      Ch @Zori
      Sprite_Player @Character
  object AK_Equipper
    sprite hero/ak order 10
    animator hero/ak state Idle_AK
    component Character_AK_Anim
      Ch @Zori
      Sprite_Player @AK_Equipper
  object FN_FAL_Equipper
    active false
    sprite hero/fn_fal order 10
    animator hero/fn_fal state FN_FAL_Idle
    component Character_FN_FAL_Anim
      Ch @Zori
      Sprite_Player @FN_FAL_Equipper
  object M416_Equipper
    active false
    sprite hero/m416 order 10
    animator hero/m416 state M416_Idle
    component Character_M416_Anim
      Ch @Zori
      Sprite_Player @M416_Equipper
  object VSK_Equipper
    active false
    sprite hero/vsk order 10
    animator hero/vsk state VSK_Idle
    component Character_VSK_Anim
      Ch @Zori
      Sprite_Player @VSK_Equipper
  object M41A_Equipper
    active false
    sprite hero/alien_gun order 10
    animator hero/alien_gun state Alien_Gun_Idle
    component Character_Alien_Gun_Anim
      Ch @Zori
      Sprite_Player @M41A_Equipper
  object Isaac_Gun
    active false
    sprite hero/isaac_gun order 10
    animator hero/isaac_gun state Alien_Gun_Idle
    component Character_Isaac_Gun_Anim
      Ch @Zori
      Sprite_Player @Isaac_Gun
  object UMP_Equipper
    active false
    sprite hero/ump order 10
    animator hero/ump state UMP_Idle
    component Character_UMP_Anim
      Ch @Zori
      Sprite_Player @UMP_Equipper
  object Vector_Equipper
    active false
    sprite hero/vector order 10
    animator hero/vector state Vector_Idle
    component Character_Vector_Anim
      Ch @Zori
      Sprite_Player @Vector_Equipper
  object UZI_Equipper
    active false
    sprite hero/uzi order 10
    animator hero/uzi state UZI_Idle
    component Character_UZI_Anim
      Ch @Zori
      Sprite_Player @UZI_Equipper
  object PPSH_Equipper
    active false
    sprite hero/ppsh order 10
    animator hero/ppsh state PPSH_Idle
    component Character_PPSH_Anim
      Ch @Zori
      Sprite_Player @PPSH_Equipper
  object AA12_Equipper
    active false
    sprite hero/aa12 order 10
    animator hero/aa12 state AA-12_Idle
    component Character_Shotgun_AA_12_Anim
      Ch @Zori
      Sprite_Player @AA12_Equipper
  object _1887_Equipper
    active false
    sprite hero/shotgun_1887 order 10
    animator hero/shotgun_1887 state 1887_Idle
    component Character_Shotgun_1887
      Ch @Zori
      Sprite_Player @_1887_Equipper
  object SUPERSHOTGUN_Equipper
    active false
    sprite hero/shotgun order 10
    animator hero/shotgun state Shotgun_Idle
    component Character_Shotgun_Anim
      Ch @Zori
      Sprite_Player @SUPERSHOTGUN_Equipper
  object Pecheneg_Equipper
    active false
    sprite hero/pecheneg order 10
    animator hero/pecheneg state Pecheneg_Idle
    component Character_Pecheneg_Anim
      Ch @Zori
      Sprite_Player @Pecheneg_Equipper
  object Minigun_Equipper
    active false
    sprite hero/minigun order 10
    animator hero/minigun state Minigun_Idle
    component Character_Minigun
      Ch @Zori
      Sprite_Player @Minigun_Equipper
  object SSG_Equipper
    active false
    sprite hero/sniper order 10
    animator hero/sniper state "Sniper Idle"
    component Character_Sniper_Anim
      Ch @Zori
      Sprite_Player @SSG_Equipper
  object M79_Equipper
    active false
    sprite hero/m79 order 10
    animator hero/m79 state M79_Idle
    component Character_M79_Anim
      Ch @Zori
      Sprite_Player @M79_Equipper
  object RailGun_Equipper
    active false
    sprite hero/rail_gun order 10
    animator hero/rail_gun state RailGun_Idle
    component Character_Rail_Gun_Anim
      Ch @Zori
      Sprite_Player @RailGun_Equipper
  object LFG_Equipper
    active false
    sprite hero/lfg order 10
    animator hero/lfg state LFG_Anim
    component Character_LFG_Anim
      Ch @Zori
      Sprite_Player @LFG_Equipper
