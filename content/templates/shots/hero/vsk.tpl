pooled 24
# The VSK round: slow-firing, heavy and dead straight (no spread).
object VSK_Round
  tag Bullet
  layer Bullet
  sprite weapons/sniper_round order 12
  animator weapons/sniper_round state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 32
    Damage 6
    distance 0.7
    Life_Time 0.44
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up 0
    range_one_parameter_down 0
