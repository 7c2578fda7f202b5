# The level clock on the interface: a label that counts the time in the level until the exit stops it.
# The exit and the level-complete screen's copy of the final time belong to the level:
#   object Clock from props/timer
#     position 640 40
#     component Timer
#       TLC @Exit
#       Txt2 @FinalTime
object Timer
  component UiText
    Text 00:00:00
    Size 200 40
    FontSize 32
    Align Center
  component Timer
