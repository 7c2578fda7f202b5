# The spiderbot's laser: it passes through the hero and hurts him in every frame step its ray meets him
# (his hit window keeps that to one heart per half second once his shield is spent). The sprite's
# pivot is on its leading end, so the ray starts there.
object Enemy_Laser
  layer EnemyShot
  box 1 0.2 offset -1.4 0
  body kinematic
  sprite weapons/enemy_laser order 9
  animator weapons/enemy_laser state Fly
  component Enemy_Laser
    Speed 16
    Damage 1
    Rig_Body @Enemy_Laser
    distance 0.5
    Life_Time 2
    Destroy_Effect shots/laser_hit
    WhatIsSolid Default Ground Player HeroDrop
