pooled 24
# The UMP round: a submachine gun's, short-lived and spread (spread -4 to 4 degrees).
object UMP_Round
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
    Damage 2
    distance 0.5
    Life_Time 0.7
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -4
    range_one_parameter_down 5
