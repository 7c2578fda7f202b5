pooled 24
# The M79's grenade: lobbed in a falling arc, it stops on the first enemy, crate, wall or platform its
# ray meets, and its blast does the damage. One that lands short rolls on until it meets something or
# its fuse runs out.
object M79_Grenade
  tag Bullet
  layer Grenade
  sprite weapons/grenade order 12
  animator weapons/grenade state Fly
  # One-way, so a grenade rolling on the floor never stops anyone walking.
  box 0.3 0.3 oneway
  component Body
    Kind Dynamic
    GravityScale 0.35
  component Bullet_M79
    Speed 14
    distance 0.5
    Life_Time 1.4
    Destroy_Effect fx/blast_small
    WhatIsSolid Default Ground Platform Enemy
