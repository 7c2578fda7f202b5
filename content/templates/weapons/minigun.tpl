# The minigun: a spray of light rounds on every second frame.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Minigun
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/minigun
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.03
  object Shot_Point
    position 1.0625 0.75
  object Flash
    position 1.0625 0.75
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point
    position 0.35 1
