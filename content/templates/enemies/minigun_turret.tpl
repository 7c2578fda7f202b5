# A minigunner dug in: he stands where he is put and sprays bursts at the hero in the zone in front of
# him. No hero weapon looks this body up, so he is armoured: tagged "Shield", bullets end on him with a
# clank and hurt nothing. His origin is at his feet; a scene sets the hero in ENEMY_MINIGUN.Zori.
object Minigun_Turret
  tag Shield
  layer Enemy
  box 1.2 1.9 offset 0 0.95
  body kinematic
  sprite enemies/minigunner order 8
  animator enemies/minigunner state Idle
  component ENEMY_MINIGUN
    Health 5
    DeathEffect enemies/trooper_death
  object Shot_Point
    position 1.05 0.75
  object Flash
    position 1.05 0.75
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
    position 5.5 1
    layer Sensor
    box 10 2.6 trigger
    component Player_Detect_ENEMY_MINIGUN
      Fire_Flash @Flash
      Suspect @Alert
      Zori @Calm
      projectile shots/minigun_bullet
      Shot_Point @Shot_Point
