# A rifleman behind a plate: bullets from the front end on the plate with a clank; from behind he falls
# like any soldier. His zone stops him and he is heard firing every 1.5 s, but his shots are blanks:
# nothing leaves his gun. His origin is at his feet; a scene sets the hero in Enemy.Zori.
object Shield_Soldier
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
  object Shield
    position 0.8 0.9
    tag Shield
    layer EnemyShield
    box 0.7 1.5 trigger
    sprite enemies/shield_plate#whole order 9
  object Bubbles
    position 0 2.3
    component Patrooling_Vopros_Enemy
      En @Shield_Soldier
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
      En @Shield_Soldier
  object Detect
    position 5 1
    layer Sensor
    box 9 2.6 trigger
    component Player_With_Shield_Detect
      Suspect @Alert
      Zori @Calm
      En_Patrol @Shield_Soldier
