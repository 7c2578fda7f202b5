pooled 24
# The rail slug: a streak that crosses the screen in a blink (no spread).
object Rail_Slug
  tag Bullet
  layer Bullet
  sprite weapons/rail_slug order 12
  animator weapons/rail_slug state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 60
    Damage 9
    distance 1.2
    Life_Time 0.23
    Destroy_Effect fx/impact_energy
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up 0
    range_one_parameter_down 0
