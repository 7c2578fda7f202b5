# The Pecheneg: a machine gun whose heavy rounds carry far.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_Pecheneg
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/pecheneg
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.095
  object Shot_Point
    position 1.1875 0.9375
  object Flash
    position 1.1875 0.9375
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point
    position 0.35 1
