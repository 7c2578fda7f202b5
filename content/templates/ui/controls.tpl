# The controls page, over the options page: each control's keys and pad inputs, changed by clicking one
# and pressing the new key or button (Escape, a click elsewhere or six seconds without a press keep the
# old one); a key already standing for another control swaps over to it. Reset goes back to the
# defaults of content/settings.txt; Back, or Escape, returns to the options.
object Controls
  active false
  component UiImage
    Size 1280 720
    Tint #0a0d16f0
    Order 70
    BlocksPointer true
  component ControlsPage
    Hint @ControlsHint
  object ControlsPanel
    component UiImage
      Sprite ui/panels#panel
      NineSlice 8
      Size 1080 660
      Order 70
  object ControlsTitle
    position 0 -280
    component UiText
      Text "CONTROLS"
      Size 800 64
      FontSize 48
      Align Center
      Tint #ffd040
      Order 71
  object KeysHeading
    position -60 -222
    component UiText
      Text Keyboard
      Size 320 40
      FontSize 32
      Align Center
      Tint #ffd040
      Order 71
  object PadHeading
    position 310 -222
    component UiText
      Text Gamepad
      Size 380 40
      FontSize 32
      Align Center
      Tint #ffd040
      Order 71
  object LeftRow from ui/binding_row
    position 0 -166
    component BindingRow
      Control left
      Caption Left
  object RightRow from ui/binding_row
    position 0 -104
    component BindingRow
      Control right
      Caption Right
  object JumpRow from ui/binding_row
    position 0 -42
    component BindingRow
      Control jump
      Caption Jump
  object DownRow from ui/binding_row
    position 0 20
    component BindingRow
      Control down
      Caption Drop
  object FireRow from ui/binding_row
    position 0 82
    component BindingRow
      Control fire
      Caption Fire
  object PauseRow from ui/binding_row
    position 0 144
    component BindingRow
      Control pause
      Caption Pause
  object ControlsHint
    position 0 200
    component UiText
      Size 1000 40
      FontSize 32
      Align Center
      Order 71
  object ResetControls
    position -250 262
    component UiButton
      Label "Reset to defaults"
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 440 60
      Order 71
      OnClick @Controls:ControlsPage.ResetToDefaults
  object ControlsBack
    position 250 262
    component UiButton
      Label Back
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 440 60
      Order 71
      Key back
      OnClick @Controls:ControlsPage.Back
