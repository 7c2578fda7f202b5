# The rifleman: patrols at 3, and once the hero walks into the zone in front of him he stops, shows his
# alert bubble and fires a bullet every 1.6 to 1.8 s; when the hero has gone he fires once more and
# walks on. The hero coming up behind him, or a hero bullet, turns him round. His origin is at his feet.
# A scene sets the hero in Enemy.Zori (component Enemy, Zori @Zori) so the hero walks through him.
object Soldier
  tag Enemy
  layer Enemy
  box 1 1.9 offset 0 0.95
  body kinematic
  sprite enemies/soldier order 8
  animator enemies/soldier state Idle
  component Enemy
    Health 3
    DeathEffect enemies/trooper_death
    Start_Hit_Cooldown 0.25
    Speed 3
  object Shot_Point
    position 0.95 1
  object Flash
    position 0.95 1
    sprite weapons/muzzle_flash order 9
    animator weapons/muzzle_flash state Fire_Flash_idle
    component ReturnToState
  # The bubbles stay unmirrored whichever way he faces.
  object Bubbles
    position 0 2.3
    component Patrooling_Vopros_Enemy
      En @Soldier
    object Alert
      active false
      sprite enemies/alert#alert order 12
    object Calm
      sprite enemies/alert#calm order 12
  object Back_Eyes
    position -1.6 1
    layer Sensor
    box 2 2 trigger
    component Enemy_Back_Eyes
      En @Soldier
  object Detect
    position 5 1
    layer Sensor
    box 9 2.6 trigger
    component Player_Detect
      Fire_Flash @Flash
      Suspect @Alert
      Zori @Calm
      projectile shots/enemy_bullet
      Shot_Point @Shot_Point
      En_Patrol @Soldier
