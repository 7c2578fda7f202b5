# The LFG: a big, slow orb that pierces what it meets; the gun recharges between shots.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Little_Fun_Gun
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/lfg
    Shot_Point @Shot_Point
    StartTimeBtwShots 1.44
    Flash_Fire_For_Hero @Hero_Flash
    LFG @Core
    # Cam_Sh, the camera's shake, is set by the scene.
  object Shot_Point
    position 1.0625 0.8125
  object Flash
    position 1.0625 0.8125
    sprite weapons/flash_lfg order 11
    animator weapons/flash_lfg state Fire_Flash_Shotgun_Idle
  object Hero_Flash
    position 1.0625 0.8125
    sprite weapons/flash_hero order 12
    animator weapons/flash_hero state Flash_Fire_Shotgun_Idle
  # The gun drawn over Zori's, whose core glows while it recharges; its muzzle meets the shot point.
  object Core
    position 0.0625 0.625
    sprite weapons/lfg_gun order 11
    animator weapons/lfg_gun state LFG_Idle_Anim
  object Shell_Point
    position 0.25 0.9
