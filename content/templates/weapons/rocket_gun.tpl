# The rocket gun: a launcher of sticky grenades that wait where they stick.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_RL
    Fire_Flash @Flash
    Shell_Obj weapons/shells/shotgun
    Shell_Trans @Shell_Point
    projectile shots/hero/rocket_gun
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.69
    Flash_Fire_For_Hero @Hero_Flash
  object Shot_Point
    position 0.75 0.9375
  object Flash
    position 0.75 0.9375
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_Shotgun_Idle
  object Hero_Flash
    position 0.75 0.9375
    sprite weapons/flash_hero order 12
    animator weapons/flash_hero state Flash_Fire_Shotgun_Idle
  object Shell_Point
    position 0.25 1
