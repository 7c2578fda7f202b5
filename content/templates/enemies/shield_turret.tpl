# A shield bearer holding a post: he stands behind his plate and answers the hero in his zone with
# bursts from his gun. No hero weapon looks this body up, so he is armoured: tagged "Shield", bullets
# end on him with a clank and hurt nothing. His origin is at his feet; a scene sets the hero in
# Enemy_With_Shield.Zori.
object Shield_Turret
  tag Shield
  layer Enemy
  box 1 1.9 offset 0 0.95
  body kinematic
  sprite enemies/shield_soldier order 8
  animator enemies/shield_soldier state Enemy_Shield
  component Enemy_With_Shield
    Health 4
    DeathEffect enemies/trooper_death
    Speed 0
  object Shot_Point
    position 1 1.25
  object Flash
    position 1 1.25
    sprite weapons/muzzle_flash order 9
    animator weapons/muzzle_flash state Fire_Flash_idle
    component ReturnToState
  object Bubbles
    position 0 2.3
    object Alert
      active false
      sprite enemies/alert#alert order 12
    object Calm
      sprite enemies/alert#calm order 12
  object Detect
    position 5 1
    layer Sensor
    box 9 2.6 trigger
    component Player_Detect_ENEMY_MINIGUN
      Fire_Flash @Flash
      Suspect @Alert
      Zori @Calm
      projectile shots/enemy_bullet
      Shot_Point @Shot_Point
