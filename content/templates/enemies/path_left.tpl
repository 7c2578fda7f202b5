# The left end of a patrol: soldiers, riot-shield carriers and robots walking into it turn to face
# right. Put it on the ground at the end of the path; it reaches 3 units up from its origin.
# On the layer the hero never touches: off the default layer no bullet's ray stops at it short of the
# enemy behind, and the enemy bodies, which switch themselves off against the sensors' layer, still
# feel it.
object Path_Left
  layer NoHero
  box 0.5 3 offset 0 1.5 trigger
  component Left_Collider
