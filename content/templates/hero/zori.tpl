# Zori, the hero: movement, hearts and shield, the ground check at his feet, the coin magnet, and one
# holder per weapon: its sprite set with its animation, and its gun (weapons/...), which turns with his
# facing. The AK holder is active; the loadout switches holders when another weapon is equipped. His
# origin is at his feet. A scene gives his hearts and shield their on-screen cells, hit flash and camera
# shake, and the four guns whose shots shake the camera (AA-12, 1887, super shotgun, LFG) their Cam_Sh.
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
    # Kept for the scenes; nothing reads them.
    AR_1 @Zori/AK_Equipper/Gun
    SR_1 @Zori/SUPERSHOTGUN_Equipper/Gun
    Rifle_AK_Weapon @AK_Equipper
    Shotgun_Rifle @SUPERSHOTGUN_Equipper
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
  # On a layer of its own that no shot's ray holds: on his, it would stand in every enemy shot's way and
  # shield him within 3 units; on the default one it would hide what is near him from his own bullets.
  object CoinMagnet
    layer Magnet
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
    object Gun from weapons/ak
      component Parent_Transform
        Char_Anim @Character
  object FN_FAL_Equipper
    active false
    sprite hero/fn_fal order 10
    animator hero/fn_fal state FN_FAL_Idle
    component Character_FN_FAL_Anim
      Ch @Zori
      Sprite_Player @FN_FAL_Equipper
    object Gun from weapons/fn_fal
      component Parent_Transform
        Char_Anim @Character
  object M416_Equipper
    active false
    sprite hero/m416 order 10
    animator hero/m416 state M416_Idle
    component Character_M416_Anim
      Ch @Zori
      Sprite_Player @M416_Equipper
    object Gun from weapons/m416
      component Parent_Transform
        Char_Anim @Character
  object VSK_Equipper
    active false
    sprite hero/vsk order 10
    animator hero/vsk state VSK_Idle
    component Character_VSK_Anim
      Ch @Zori
      Sprite_Player @VSK_Equipper
    object Gun from weapons/vsk
      component Parent_Transform
        Char_Anim @Character
  object M41A_Equipper
    active false
    sprite hero/alien_gun order 10
    animator hero/alien_gun state Alien_Gun_Idle
    component Character_Alien_Gun_Anim
      Ch @Zori
      Sprite_Player @M41A_Equipper
    object Gun from weapons/m41a
      component Parent_Transform
        Char_Anim @Character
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
    object Gun from weapons/ump
      component Parent_Transform
        Char_Anim @Character
  object Vector_Equipper
    active false
    sprite hero/vector order 10
    animator hero/vector state Vector_Idle
    component Character_Vector_Anim
      Ch @Zori
      Sprite_Player @Vector_Equipper
    object Gun from weapons/vector
      component Parent_Transform
        Char_Anim @Character
  object UZI_Equipper
    active false
    sprite hero/uzi order 10
    animator hero/uzi state UZI_Idle
    component Character_UZI_Anim
      Ch @Zori
      Sprite_Player @UZI_Equipper
    object Gun from weapons/uzi
      component Parent_Transform
        Char_Anim @Character
  object PPSH_Equipper
    active false
    sprite hero/ppsh order 10
    animator hero/ppsh state PPSH_Idle
    component Character_PPSH_Anim
      Ch @Zori
      Sprite_Player @PPSH_Equipper
    object Gun from weapons/ppsh
      component Parent_Transform
        Char_Anim @Character
  object AA12_Equipper
    active false
    sprite hero/aa12 order 10
    animator hero/aa12 state AA-12_Idle
    component Character_Shotgun_AA_12_Anim
      Ch @Zori
      Sprite_Player @AA12_Equipper
    object Gun from weapons/aa12
      component Parent_Transform
        Char_Anim @Character
  object _1887_Equipper
    active false
    sprite hero/shotgun_1887 order 10
    animator hero/shotgun_1887 state 1887_Idle
    component Character_Shotgun_1887
      Ch @Zori
      Sprite_Player @_1887_Equipper
    object Gun from weapons/shotgun_1887
      component Parent_Transform
        Char_Anim @Character
  object SUPERSHOTGUN_Equipper
    active false
    sprite hero/shotgun order 10
    animator hero/shotgun state Shotgun_Idle
    component Character_Shotgun_Anim
      Ch @Zori
      Sprite_Player @SUPERSHOTGUN_Equipper
    object Gun from weapons/supershotgun
      component Parent_Transform
        Char_Anim @Character
  object Pecheneg_Equipper
    active false
    sprite hero/pecheneg order 10
    animator hero/pecheneg state Pecheneg_Idle
    component Character_Pecheneg_Anim
      Ch @Zori
      Sprite_Player @Pecheneg_Equipper
    object Gun from weapons/pecheneg
      component Parent_Transform
        Char_Anim @Character
  object Minigun_Equipper
    active false
    sprite hero/minigun order 10
    animator hero/minigun state Minigun_Idle
    component Character_Minigun
      Ch @Zori
      Sprite_Player @Minigun_Equipper
    object Gun from weapons/minigun
      component Parent_Transform
        Char_Anim @Character
  object SSG_Equipper
    active false
    sprite hero/sniper order 10
    animator hero/sniper state "Sniper Idle"
    component Character_Sniper_Anim
      Ch @Zori
      Sprite_Player @SSG_Equipper
    object Gun from weapons/ssg
      component Parent_Transform
        Char_Anim @Character
  object M79_Equipper
    active false
    sprite hero/m79 order 10
    animator hero/m79 state M79_Idle
    component Character_M79_Anim
      Ch @Zori
      Sprite_Player @M79_Equipper
    object Gun from weapons/m79
      component Parent_Transform
        Char_Anim @Character
  # The rocket gun has no sprite set of its own yet and borrows the M79's.
  object Rocket_Gun_Equipper
    active false
    sprite hero/m79 order 10
    animator hero/m79 state M79_Idle
    component Character_M79_Anim
      Ch @Zori
      Sprite_Player @Rocket_Gun_Equipper
    object Gun from weapons/rocket_gun
      component Parent_Transform
        Char_Anim @Character
  object RailGun_Equipper
    active false
    sprite hero/rail_gun order 10
    animator hero/rail_gun state RailGun_Idle
    component Character_Rail_Gun_Anim
      Ch @Zori
      Sprite_Player @RailGun_Equipper
    object Gun from weapons/railgun
      component Parent_Transform
        Char_Anim @Character
  object LFG_Equipper
    active false
    sprite hero/lfg order 10
    animator hero/lfg state LFG_Anim
    component Character_LFG_Anim
      Ch @Zori
      Sprite_Player @LFG_Equipper
    object Gun from weapons/lfg
      component Parent_Transform
        Char_Anim @Character
