# What a dangerous barrel leaves: a fireball that is also a blast, hurting the soldiers caught in it
# (never the hero, barrels or bombs). It goes once it has played.
pooled
object BarrelBlast
  circle 2 trigger
  sprite fx/explosion_big order 12
  animator fx/explosion_big state Explosion
  component Explosion
    Damage 4
    distance 2
    WhatIsSolid Default Enemy
  component AnimationAutoDestroy
