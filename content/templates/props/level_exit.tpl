# The level's exit: a bunker door with a zone in front of it, its origin on the floor at the door. The
# hero walking in finishes the level once the bomb has gone off, and is shown a notice until then.
# Everything it shows, hides and asks about belongs to the level, so an instance names it all:
#   object Exit from props/level_exit
#     position 196 2
#     component TriggerLevelComplete
#       LevelComplete @LevelCompleteScreen
#       Left @LeftButton
#       Right @RightButton
#       Jump @JumpButton
#       Fire @FireButton
#       Pause @PauseButton
#       Down @DownButton
#       HP_ @Hearts
#       Shield_ @Shields
#       Coins @Wallet
#       Shop @ShopButton
#       Message @BombMessage
#       Boom @Bomb
object TriggerLevelComplete
  layer Sensor
  box 2 3 offset 0 1.5 trigger
  sprite props/exit#closed order 1
  component TriggerLevelComplete
