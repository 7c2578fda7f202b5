# The minobot: a rolling robot that never stops and never fires. Inside its zone it only lights up
# (its noticing state) and shows its alert bubble; a second after the hero has gone the bubble goes.
# A hit clanks; it dies silently in a burst of parts. Its origin is at its feet; a scene sets the
# hero in Minobot.Zori.
object Minobot
  tag Minobot
  layer Enemy
  box 1.3 1.1 offset 0 0.55
  body kinematic
  sprite enemies/minobot order 8
  animator enemies/minobot state Minobot_Anim
  component Minobot
    Health 2
    DeathEffect enemies/robot_death
    Speed 3
  object Bubbles
    position 0 1.6
    component Patrooling_Vopros
      Min @Minobot
    object Alert
      active false
      sprite enemies/alert#alert order 12
    object Calm
      sprite enemies/alert#calm order 12
  object Back_Eyes
    position -1.4 0.6
    layer Sensor
    box 1.6 1.4 trigger
    component Destructor_Back_Eyes
      Ts @Minobot
  object Detect
    position 4.5 0.8
    layer Sensor
    box 8 2.4 trigger
    component Player_Detect_Minobot
      Suspect @Alert
      Zori @Calm
      En_Patrol @Minobot
      En_Anim @Minobot
