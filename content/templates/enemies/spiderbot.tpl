# The spiderbot: a walking robot that halts in its zone and fires a bullet every 1.5 s, walking on a
# second after the hero has gone. A hit clanks; it dies silently in a burst of parts. Its body plays
# no walking states of its own, so its legs keep going while it stands. Its origin is at its feet; a
# scene sets the hero in Minobot.Zori.
object Spiderbot
  tag Minobot
  layer Enemy
  box 1.6 1.5 offset 0 0.75
  body kinematic
  sprite enemies/spiderbot order 8
  animator enemies/spiderbot state Run
  component Minobot
    Health 3
    DeathEffect enemies/robot_death
    Speed 3
  object Shot_Point
    position 1.05 1
  object Bubbles
    position 0 2.2
    component Patrooling_Vopros
      Min @Spiderbot
    object Alert
      active false
      sprite enemies/alert#alert order 12
    object Calm
      sprite enemies/alert#calm order 12
  object Back_Eyes
    position -1.6 0.9
    layer Sensor
    box 1.8 1.8 trigger
    component Destructor_Back_Eyes
      Ts @Spiderbot
  object Detect
    position 5 1
    layer Sensor
    box 9 2.6 trigger
    component Player_Detect_Spiderbot
      Suspect @Alert
      Zori @Calm
      projectile shots/enemy_bullet
      Shot_Point @Shot_Point
      En_Patrol @Spiderbot
