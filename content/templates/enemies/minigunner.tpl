# The minigunner: patrols like the rifleman but never stops for the hero. Inside the zone in front of
# him he sprays bursts of a second, a round every 0.1 to 0.12 s, with 3.5 s between bursts, walking on
# all the while. His origin is at his feet; a scene sets the hero in Enemy.Zori.
object Minigunner
  tag Enemy
  layer Enemy
  box 1.2 1.9 offset 0 0.95
  body kinematic
  sprite enemies/minigunner order 8
  animator enemies/minigunner state Idle
  component Enemy
    Health 5
    DeathEffect enemies/trooper_death
    Start_Hit_Cooldown 0.25
    Speed 3
  object Shot_Point
    position 1.05 0.75
  object Flash
    position 1.05 0.75
    sprite weapons/muzzle_flash order 9
    animator weapons/muzzle_flash state Fire_Flash_idle
    component ReturnToState
  object Bubbles
    position 0 2.3
    component Patrooling_Vopros_Enemy
      En @Minigunner
    object Alert
      active false
      sprite enemies/alert#alert order 12
    object Calm
      sprite enemies/alert#calm order 12
  object Back_Eyes
    position -1.7 1
    layer Sensor
    box 2 2 trigger
    component Enemy_Back_Eyes
      En @Minigunner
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
      En_Patrol @Minigunner
