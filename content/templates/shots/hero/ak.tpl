pooled 24
# The AK round: quick, a little wander (spread -2 to 2 degrees).
object AK_Round
  tag Bullet
  layer Bullet
  sprite weapons/bullet order 12
  animator weapons/bullet state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 24
    Damage 2
    distance 0.6
    Life_Time 0.58
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -2
    range_one_parameter_down 3
