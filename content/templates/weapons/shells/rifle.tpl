pooled 24
# A spent case: it pops out of the gun, tumbles to the floor and is gone a second and a half later.
object Shell
  # On the layer the hero never collides with: cases on the floor must never hold him up in the air.
  layer NoHero
  sprite weapons/shell order 9
  animator weapons/shell state Spin
  # One-way, so a case on the floor never stops anyone walking.
  box 0.2 0.2 oneway
  component Body
    Kind Dynamic
    Velocity 0 4
  component AnimationAutoDestroy
    # After the quarter-second tumble.
    delay 1.25
