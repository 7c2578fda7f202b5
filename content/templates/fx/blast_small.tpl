pooled 8
# A grenade's blast. Enemies inside its zone lose Damage on entry and on every physics step they stay,
# for as long as the fireball plays; its ray, which points away from the world's origin, hurts robots,
# crates and enemies on every frame. It never hurts the hero, the boss, barrels or bombs.
object Small_Blast
  # On the bullets' layer rather than the default one: the sticky grenade switches the default layer off
  # against enemies, which would leave the zone blind to them.
  layer Bullet
  sprite fx/explosion_small order 13
  animator fx/explosion_small state Explosion
  circle 1.6 trigger
  component Explosion
    Damage 1
    distance 1.6
    WhatIsSolid Default Enemy
  component AnimationAutoDestroy
