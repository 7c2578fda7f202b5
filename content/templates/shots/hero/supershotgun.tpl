pooled 24
# The super shotgun pellet: one of three, heavy and short (spread -3 to 3 degrees).
object Supershotgun_Pellet
  tag Bullet
  layer Bullet
  sprite weapons/pellet order 12
  animator weapons/pellet state Fly
  # Only the enemies' rear sensors feel it (the hits come from the ray); the body lets the physics
  # follow the box as the bullet flies.
  box 0.3 0.1 trigger
  body kinematic
  component Bullet
    Speed 22
    Damage 5
    distance 0.5
    Life_Time 0.45
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -3
    range_one_parameter_down 4
