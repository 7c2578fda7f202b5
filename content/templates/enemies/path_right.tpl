# The right end of a patrol: soldiers, riot-shield carriers and robots walking into it turn to face
# left. Put it on the ground at the end of the path; it reaches 3 units up from its origin.
# On the layer the hero never touches, for the reasons given in enemies/path_left.
object Path_Right
  layer NoHero
  box 0.5 3 offset 0 1.5 trigger
  component Right_Collider
