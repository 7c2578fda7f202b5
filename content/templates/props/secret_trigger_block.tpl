# A secret: ten tiles of earth that crumble away when the hero walks into the zone, showing what they
# hid. The tiles have no colliders; lay them over an opening in the level's ground. The zone's origin
# is its centre; the tiles sit in a 5 x 2 block round it by default, and an instance moves the zone
# and any tile with `child Block_N` and `position`.
object SecretTriggerBlock
  layer Sensor
  box 2 2 trigger
  component SecretTriggerBlock
    SecretGroundBlock @Block_1
    SecretGroundBlock2 @Block_2
    SecretGroundBlock3 @Block_3
    SecretGroundBlock4 @Block_4
    SecretGroundBlock5 @Block_5
    SecretGroundBlock6 @Block_6
    SecretGroundBlock7 @Block_7
    SecretGroundBlock8 @Block_8
    SecretGroundBlock9 @Block_9
    SecretGroundBlock10 @Block_10
  object Block_1
    position -2 0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_2
    position -1 0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_3
    position 0 0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_4
    position 1 0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_5
    position 2 0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_6
    position -2 -0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_7
    position -1 -0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_8
    position 0 -0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_9
    position 1 -0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_10
    position 2 -0.5
    sprite props/secret_block order 4
    animator props/secret_block state Idle
