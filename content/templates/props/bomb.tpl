# The level's bomb, its origin on the floor under it: five AK rounds set it off, and its three charges go
# off one after another while the game runs at half speed. The hero walks through it (a zone, not a
# wall), but the level's exit stays shut until it has gone off. The camera it shakes belongs to the
# level, so an instance names it:
#   object Bomb from props/bomb
#     position 180 2
#     component Bomb
#       Cam_Sh @MainCamera
object Bomb
  tag Bomb
  layer Default
  box 2 2 offset 0 1 trigger
  sprite props/bomb order 2
  animator props/bomb state Bomb
  component Bomb
    Health 10
    DeathEffect fx/explosion
    Bomb_Trans_1 @Blast_1
    Bomb_Trans_2 @Blast_2
    Bomb_Trans_3 @Blast_3
    Bom_Bom_1 @Charge_1
    Bom_Bom_2 @Charge_2
    Bom_Bom_3 @Charge_3
    Bomb_Anim @Bomb
  # The charges strapped round it, and where each one's blast goes up.
  object Charge_1
    position -0.9 0.6
    sprite props/bomb_charge order 3
    animator props/bomb_charge state Idle
  object Charge_2
    position 0.9 0.6
    sprite props/bomb_charge order 3
    animator props/bomb_charge state Idle
  object Charge_3
    position 0 1.7
    sprite props/bomb_charge order 3
    animator props/bomb_charge state Idle
  object Blast_1
    position -1.2 1
  object Blast_2
    position 1.2 1
  object Blast_3
    position 0 2
