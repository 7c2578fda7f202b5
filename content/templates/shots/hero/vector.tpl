pooled 24
# The Vector round: a hail of light rounds that scatter and die young (spread -5 to 5 degrees).
object Vector_Round
  tag Bullet
  layer Bullet
  sprite weapons/bullet order 12
  animator weapons/bullet state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 20
    Damage 1
    distance 0.5
    Life_Time 0.7
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -5
    range_one_parameter_down 6
