# The AA-12: an automatic shotgun throwing five pellets in a fan.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Shotgun_AA12
    Fire_Flash @Flash
    Shell_Obj weapons/shells/shotgun
    Shell_Trans @Shell_Point
    projectile shots/hero/aa12
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.28
    Shot_Point_2 @Shot_Point_2
    Shot_Point_3 @Shot_Point_3
    Shot_Point_4 @Shot_Point_4
    Shot_Point_5 @Shot_Point_5
    # Cam_Sh, the camera's shake, is set by the scene.
  # The fan: each pellet leaves at its own angle, and its spread wanders a little more.
  object Shot_Point
    position 0.9375 0.9375
  object Shot_Point_2
    position 0.9375 0.9375
    rotation 5
  object Shot_Point_3
    position 0.9375 0.9375
    rotation -5
  object Shot_Point_4
    position 0.9375 0.9375
    rotation 10
  object Shot_Point_5
    position 0.9375 0.9375
    rotation -10
  object Flash
    position 0.9375 0.9375
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point
    position 0.3 1
