# The 1887: a lever-action shotgun firing one heavy slug.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Shotgun_1887
    Fire_Flash @Flash
    Shell_Obj weapons/shells/shotgun
    Shell_Trans @Shell_Point
    projectile shots/hero/shotgun_1887
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.74
    # Cam_Sh, the camera's shake, is set by the scene.
  object Shot_Point
    position 1 1
  object Flash
    position 1 1
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point
    position 0.3 1
