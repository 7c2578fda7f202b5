pooled 24
# The FN FAL round: a battle rifle's, harder and truer than the AK's (spread -1 to 1 degrees).
object FN_FAL_Round
  tag Bullet
  layer Bullet
  sprite weapons/bullet order 12
  animator weapons/bullet state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 30
    Damage 4
    distance 0.7
    Life_Time 0.47
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -1
    range_one_parameter_down 2
