# The riot-shield carrier: a slow advance behind a plate that stops every bullet from the front. In
# his zone he halts and fires a bullet every 1.5 s; when the hero has gone he walks on after a second.
# The hero behind him, or a hero bullet, turns him round. His origin is at his feet; a scene sets the
# hero in Enemy_WS.Zori.
object Riot_Shield
  tag Enemy_With_Shield
  layer Enemy
  box 1 1.9 offset 0 0.95
  body kinematic
  sprite enemies/shield_soldier order 8
  animator enemies/shield_soldier state Enemy_Shield
  component Enemy_WS
    Health 4
    DeathEffect enemies/trooper_death
    Start_Hit_Cooldown 0.25
    Speed 2
  object Shot_Point
    position 1 1.25
  object Shield
    position 0.75 0.9
    tag Shield
    layer EnemyShield
    box 0.7 1.5 trigger
  object Bubbles
    position 0 2.3
    object Alert
      active false
      sprite enemies/alert#alert order 12
    object Calm
      sprite enemies/alert#calm order 12
  object Back_Eyes
    position -1.6 1
    layer Sensor
    box 2 2 trigger
    component Destructor_Back_Eyes
      Ts @Riot_Shield
  object Detect
    position 5 1
    layer Sensor
    box 9 2.6 trigger
    component Player_Detect_for_Enemy_WS
      Suspect @Alert
      Zori @Calm
      projectile shots/enemy_bullet
      Shot_Point @Shot_Point
      En_Patrol @Riot_Shield
