# The UZIs: two guns at once, two bullets, two flashes and two cases a shot.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_UZI_Gun
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/uzi
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.075
    Fire_Flash_2 @Flash_2
    Shot_Point_2 @Shot_Point_2
    Shell_Trans_2 @Shell_Point_2
  object Shot_Point
    position 0.9375 0.9375
  object Flash
    position 0.9375 0.9375
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point
    position 0.45 1
  object Shot_Point_2
    position 1.0625 1.25
  object Flash_2
    position 1.0625 1.25
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point_2
    position 0.6 1.3
