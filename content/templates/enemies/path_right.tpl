# The right end of a patrol: soldiers, riot-shield carriers and robots walking into it turn to face
# left. Put it on the ground at the end of the path; it reaches 3 units up from its origin.
object Path_Right
  box 0.5 3 offset 0 1.5 trigger
  component Right_Collider
