# A secret: a face of ten earth tiles, two wide and five high, that crumbles away when the hero walks
# into it, showing what it hid. The tiles have no colliders: leave their cells empty in the level's grid,
# so the face only looks like a wall. The origin is the centre of the face; the zone covers its bottom
# two rows, where the hero walks in. An instance moves a tile with `child Block_N` and `position`.
object SecretTriggerBlock
  layer Sensor
  box 2 2 offset 0 -1.5 trigger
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
    position -0.5 -2
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_2
    position 0.5 -2
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_3
    position -0.5 -1
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_4
    position 0.5 -1
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_5
    position -0.5 0
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_6
    position 0.5 0
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_7
    position -0.5 1
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_8
    position 0.5 1
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_9
    position -0.5 2
    sprite props/secret_block order 4
    animator props/secret_block state Idle
  object Block_10
    position 0.5 2
    sprite props/secret_block order 4
    animator props/secret_block state Idle
