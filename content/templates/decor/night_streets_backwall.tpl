# One unit of a room's back wall in the night streets (Level 4), drawn behind everything in the room.
# A level lays a room's worth of them with a grid of template cells.
object Backwall
  layer Decor
  sprite props/night_streets_backwall#wall sort -5
