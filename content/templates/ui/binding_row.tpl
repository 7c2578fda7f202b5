# One control's line on the controls page: its name, its keys, its pad inputs. An instance names the
# control and how the page calls it:
#   object JumpRow from ui/binding_row
#     position 0 -42
#     component BindingRow
#       Control jump
#       Caption Jump
object BindingRow
  component BindingRow
    Name @Name
    Keys @Keys
    Pad @Pad
  object Name
    position -350 0
    component UiText
      Size 200 48
      FontSize 32
      Align Right
      Order 71
  object Keys
    position -60 0
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 320 52
      Order 71
      OnClick @BindingRow:BindingRow.CaptureKeys
  object Pad
    position 310 0
    component UiButton
      Sprite ui/panels#button
      PressedSprite ui/panels#button_pressed
      NineSlice 8
      LabelSize 32
      Size 380 52
      Order 71
      OnClick @BindingRow:BindingRow.CapturePad
