pooled 24
# The sniper round: the fastest and deadliest, and perfectly straight (no spread).
object Sniper_Round
  tag Bullet
  layer Bullet
  sprite weapons/sniper_round order 12
  animator weapons/sniper_round state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 45
    Damage 20
    distance 1.0
    Life_Time 0.31
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up 0
    range_one_parameter_down 0
