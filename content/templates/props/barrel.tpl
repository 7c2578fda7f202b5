# A plain steel barrel, 1.25 units tall with its origin at its centre (place it 0.625 above the floor):
# it takes two AK rounds.
object Barrel
  tag Barrel
  layer Default
  box 1 1.25
  sprite props/barrel order 2
  component Barrel
    Health 4
    DeathEffect fx/barrel_burst
