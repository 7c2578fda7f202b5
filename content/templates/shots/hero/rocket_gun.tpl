pooled 24
# The rocket gun's sticky grenade: it flies in a shallow arc, goes off on an enemy at once, and sticks
# to crates, walls and platforms, waiting there for an enemy to cross its ray until its fuse runs out.
object Sticky_Grenade
  tag Bullet
  layer Grenade
  sprite weapons/sticky_grenade order 12
  animator weapons/sticky_grenade state Fly
  # One-way, so a grenade stuck to the floor never stops anyone walking.
  box 0.3 0.3 oneway
  component Body
    Kind Dynamic
    GravityScale 0.25
  component Bullet_SGL
    Speed 15
    Rig_Body @Sticky_Grenade
    distance 0.4
    Life_Time 2.4
    Destroy_Effect fx/blast_big
    WhatIsSolid Default Ground Platform Enemy
