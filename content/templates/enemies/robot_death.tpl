# A robot blowing apart where it rolled; gone once it has played.
pooled 8
object Robot_Death
  sprite fx/robot_explode sort 1
  animator fx/robot_explode state Explode
  component AnimationAutoDestroy
