pooled 24
# The minigunners' round: the troopers' bullet, a little faster so a burst reads as a stream.
object Minigun_Bullet
  layer EnemyShot
  box 0.5 0.25
  body kinematic
  sprite weapons/enemy_bullet order 9
  animator weapons/enemy_bullet state Fly
  component Enemy_Bullet
    Speed 24
    Damage 1
    Rig_Body @Minigun_Bullet
    distance 0.5
    Life_Time 2.5
    Destroy_Effect shots/bullet_hit
    WhatIsSolid Default Ground Player HeroDrop
