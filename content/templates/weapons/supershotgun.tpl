# The super shotgun: a double barrel throwing three heavy pellets in a fan.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Shotgun_Rifle_1
    Fire_Flash @Flash
    Shell_Obj weapons/shells/shotgun
    Shell_Trans @Shell_Point
    projectile shots/hero/supershotgun
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.88
    Shot_Point_2 @Shot_Point_2
    Shot_Point_3 @Shot_Point_3
    # Cam_Sh, the camera's shake, is set by the scene.
  # The fan: each pellet leaves at its own angle, and its spread wanders a little more.
  object Shot_Point
    position 0.875 0.9375
  object Shot_Point_2
    position 0.875 0.9375
    rotation 7
  object Shot_Point_3
    position 0.875 0.9375
    rotation -7
  object Flash
    position 0.875 0.9375
    sprite weapons/flash_shotgun order 11
    animator weapons/flash_shotgun state Flash_Fire_Shotgun_Idle
  object Shell_Point
    position 0.3 1
