# The M41A: a pulse rifle firing a fast stream of bolts.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Alien_Gun
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/m41a
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.07
  object Shot_Point
    position 1 1
  object Flash
    position 1 1
    sprite weapons/flash_m41a order 11
    animator weapons/flash_m41a state Flash_bullet_M41A_idle
  object Shell_Point
    position 0.35 1
