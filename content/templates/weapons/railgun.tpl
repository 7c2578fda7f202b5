# The rail gun: one fast slug at a time, and a flash on Zori as well as at the muzzle.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Rail_Gun
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/railgun
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.54
    Flash_Fire_For_Hero @Hero_Flash
  object Shot_Point
    position 1.125 0.9375
  object Flash
    position 1.125 0.9375
    sprite weapons/flash_rail order 11
    animator weapons/flash_rail state Fire_Flash_idle
  object Hero_Flash
    position 1.125 0.9375
    sprite weapons/flash_hero order 12
    animator weapons/flash_hero state Flash_Fire_idle
  object Shell_Point
    position 0.35 1
