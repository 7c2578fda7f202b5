# The boss's health bar for the interface canvas, five cells left to right; cell 0, on the left, is the
# last to empty. Put it where the bar belongs on the 1280 x 720 canvas and hand its cells to the boss:
# healths @Boss_Bar/Cell_0 @Boss_Bar/Cell_1 @Boss_Bar/Cell_2 @Boss_Bar/Cell_3 @Boss_Bar/Cell_4.
object Boss_Bar
  object Cell_0
    position -104 0
    component UiImage
      Sprite boss/bar#full
      Size 48 24
  object Cell_1
    position -52 0
    component UiImage
      Sprite boss/bar#full
      Size 48 24
  object Cell_2
    position 0 0
    component UiImage
      Sprite boss/bar#full
      Size 48 24
  object Cell_3
    position 52 0
    component UiImage
      Sprite boss/bar#full
      Size 48 24
  object Cell_4
    position 104 0
    component UiImage
      Sprite boss/bar#full
      Size 48 24
