pooled 24
# The UZI round: one of a pair, the widest and shortest-lived of the small guns (spread -6 to 6 degrees).
object UZI_Round
  tag Bullet
  layer Bullet
  sprite weapons/bullet order 12
  animator weapons/bullet state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 19
    Damage 1
    distance 0.5
    Life_Time 0.74
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -6
    range_one_parameter_down 7
