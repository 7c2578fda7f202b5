# A first-aid kit, its origin at its centre: one heart back to the hero if he is short of one, else it
# stays where it is. Projectiles fly through it.
# Pooled, as medkit crates drop one in play: copies made while the level loads, so a crate breaking allocates nothing.
# Six: the most a level holds, placed and in crates (Level 8: four lying about, two crates).
pooled 6
object Medkit
  layer Debris
  box 1.2 1 trigger
  sprite props/medkit order 3
  animator props/medkit state Idle
  component Medkit
