# The bottom unit of a room's back wall in the night streets (Level 4), with its skirting board.
object Skirting
  layer Decor
  sprite props/night_streets_backwall#skirting sort -5
