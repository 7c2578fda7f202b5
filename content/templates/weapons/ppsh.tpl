# The PPSH: a drum-fed stream of light rounds.
# Zori's holder of this weapon carries the gun (its controller, flash, shot points and the point its
# cases fly from) and turns it with his facing, so all of it mirrors when he faces left.
object Gun
  component Fire_PPSH_Rifle
    Fire_Flash @Flash
    Shell_Obj weapons/shells/rifle
    Shell_Trans @Shell_Point
    projectile shots/hero/ppsh
    Shot_Point @Shot_Point
    StartTimeBtwShots 0.06
  object Shot_Point
    position 0.9375 0.9375
  object Flash
    position 0.9375 0.9375
    sprite weapons/muzzle_flash order 11
    animator weapons/muzzle_flash state Fire_Flash_idle
  object Shell_Point
    position 0.35 1
