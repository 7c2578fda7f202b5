# The options page, laid over a menu or the pause screen: the music and sound volumes, then the options,
# each a button whose caption says how it stands, and the controls page. Keys and pad reach every control (left and right move
# a focused slider); Back, or Escape, returns to what lay under it and saves the volumes. A scene names
# its volume settings, and points them at the sliders here:
#   object Options from ui/options
#     component OptionsPage
#       Music @Music
#       Sound @SoundManager
# with `music @Options/MusicSlider` on its MusicChange and `sound @Options/SoundSlider` on its SoundChange.
object Options
  active false
  position 640 360
  component UiImage
    Size 1280 720
    Tint #0a0d16e0
    Order 60
    BlocksPointer true
  component OptionsPage
    Fullscreen @Fullscreen
    ScreenShake @ScreenShake
    OnScreenControls @OnScreenControls
    PauseOnFocusLoss @PauseOnFocusLoss
    FrameRateCounter @FrameRateCounter
    Ghost @Ghost
  object OptionsPanel
    component UiImage
      Sprite ui/panels#panel
      NineSlice 8
      Size 1040 640
      Order 60
  object OptionsTitle
    position 0 -264
    component UiText
      Text "OPTIONS"
      Size 800 64
      FontSize 48
      Align Center
      Tint #ffd040
      Order 61
  object MusicLabel
    position -330 -184
    component UiText
      Text Music
      Size 200 40
      FontSize 32
      Align Right
      Order 61
  object MusicSlider
    position 110 -184
    component UiSlider
      Size 560 24
      Fill #f0bf2a
      Order 61
  object SoundLabel
    position -330 -124
    component UiText
      Text Sound
      Size 200 40
      FontSize 32
      Align Right
      Order 61
  object SoundSlider
    position 110 -124
    component UiSlider
      Size 560 24
      Fill #f0bf2a
      Order 61
  object Fullscreen
    position -250 -40
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Options:OptionsPage.ToggleFullscreen
  object ScreenShake
    position 250 -40
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Options:OptionsPage.ToggleScreenShake
  object OnScreenControls
    position -250 40
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Options:OptionsPage.NextOnScreenControls
  object PauseOnFocusLoss
    position 250 40
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Options:OptionsPage.TogglePauseOnFocusLoss
  object FrameRateCounter
    position -250 120
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Options:OptionsPage.ToggleFrameRateCounter
  object Ghost
    position 250 120
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Options:OptionsPage.ToggleGhost
  object ControlsButton
    position -250 240
    component UiButton
      Label Controls
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      OnClick @Controls:ControlsPage.Show
  object OptionsBack
    position 250 240
    component UiButton
      Label Back
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 470 64
      Order 61
      # Escape, or the pad's back button, as everywhere a panel closes.
      Key back
      OnClick @Options:OptionsPage.Back
  # Over this page; Back returns here.
  object Controls from ui/controls
