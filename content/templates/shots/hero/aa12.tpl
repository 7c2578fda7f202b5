pooled 24
# The AA-12 pellet: one of five fanned out per shot, gone within a few steps (spread -2 to 2 degrees).
object AA12_Pellet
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
    Damage 2
    distance 0.5
    Life_Time 0.4
    Destroy_Effect fx/impact
    # Platforms are left out: the bullet flies through them, and one in the ray would hide what is behind.
    WhatIsSolid Default Ground Enemy EnemyShield
    range_one_parameter_up -2
    range_one_parameter_down 3
