pooled 8
# The laser the cannons at the ends of the boss's arena fire across it: a long beam that passes through
# the hero, hurting him while its ray meets him, and ends on the far wall.
object Boss_Laser
  layer EnemyShot
  box 3 0.6 offset -2 0
  body kinematic
  sprite weapons/boss_laser order 9
  animator weapons/boss_laser state Fly
  component Enemy_Laser
    Speed 22
    Damage 1
    Rig_Body @Boss_Laser
    distance 1
    Life_Time 3
    Destroy_Effect shots/laser_hit
    WhatIsSolid Default Ground Player HeroDrop
