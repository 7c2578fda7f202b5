# A red fuel barrel, shaped like the plain one: one AK round sets it off, and its blast hurts the soldiers
# around it. The camera it shakes belongs to the level, so an instance names it:
#   object FuelBarrel from props/danger_barrel
#     position 40 2.625
#     component Danger_Barrel
#       CShake @MainCamera
object Danger_Barrel
  tag Danger_Barrel
  layer Default
  box 1 1.25
  sprite props/danger_barrel order 2
  component Danger_Barrel
    Health 2
    DeathEffect fx/blast_big
