pooled 24
# The M41A bolt: a pulse rifle's fast stream, a little loose (spread -3 to 3 degrees).
object M41A_Bolt
  tag Bullet
  layer Bullet
  sprite weapons/alien_bolt order 12
  animator weapons/alien_bolt state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 22
    Damage 2
    distance 0.5
    Life_Time 0.64
    Destroy_Effect fx/impact_energy
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -3
    range_one_parameter_down 4
