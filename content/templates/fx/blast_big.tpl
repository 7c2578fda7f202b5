pooled 8
# The blast of a sticky grenade or an LFG orb: wider and longer than a grenade's (see fx/blast_small).
object Big_Blast
  # On the bullets' layer: see fx/blast_small.
  layer Bullet
  sprite fx/explosion_big order 13
  animator fx/explosion_big state Explosion
  circle 2.4 trigger
  component Explosion
    Damage 1
    distance 2.4
    WhatIsSolid Default Enemy
  component AnimationAutoDestroy
