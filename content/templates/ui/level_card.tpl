# What a level's card in the level select adds to its picture: a Play button over the picture's foot
# while the level can be played, "Locked" or "Coming soon" there while it cannot, and the best time and
# counts along the card's foot once it has been completed. An instance sits at the page's centre and
# names the level and its button:
#   object "Level 3 Card" from ui/level_card
#     component LevelCard
#       Level 3
#       Button @Level3
object LevelCard
  component LevelCard
    PlayButton @Play
    Status @Status
    Results @Results
  object Play
    position 0 96
    component UiButton
      Label Play
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 160 48
      Order 4
      OnClick @LevelCard:LevelCard.Play
  object Status
    position 0 96
    component UiText
      Size 280 40
      FontSize 32
      Align Center
      Tint #ffd040
      Order 4
  object Results
    position 0 134
    component UiText
      Size 420 20
      FontSize 16
      Align Center
      Order 2
