pooled 24
# The troopers' bullet: red-orange so the hero tells it from his own. It looks half a unit ahead every
# frame, hurts the hero through his shield first, ends on ground and crates, flies on through
# platforms and enemies, and ends by itself after 3 s.
object Enemy_Bullet
  layer EnemyShot
  box 0.5 0.25
  body kinematic
  sprite weapons/enemy_bullet order 9
  animator weapons/enemy_bullet state Fly
  component Enemy_Bullet
    Speed 18
    Damage 1
    Rig_Body @Enemy_Bullet
    distance 0.5
    Life_Time 3
    Destroy_Effect shots/bullet_hit
    WhatIsSolid Default Ground Player HeroDrop
