pooled 8
# The boss's slug: its detection zone's salvos and the volleys of the cannons at the ends of its arena.
object Boss_Shell
  layer EnemyShot
  box 0.6 0.4
  body kinematic
  sprite weapons/boss_shell order 9
  animator weapons/boss_shell state Fly
  component Enemy_Bullet
    Speed 14
    Damage 1
    Rig_Body @Boss_Shell
    distance 0.5
    Life_Time 4
    Destroy_Effect shots/bullet_hit
    WhatIsSolid Default Ground Player HeroDrop
